using System;
using Tovek.Games.Actions;

namespace Tovek.Games.Data.Games;

/// <summary>A move of a running match, which can be executed, re-timed and taken back exactly.</summary>
public interface IGameDataAction : IGlobalAction
{
    event Action<IGameDataAction>? onSetConfirmed;

    /// <summary>Whether the server has executed the move.</summary>
    bool Confirmed { get; set; }

    /// <summary>Applies the move, or throws and changes nothing; on a clone it skips its checks and keeps no undo.</summary>
    /// <param name="gameData">The running data, or a clone of it.</param>
    /// <param name="delayTicks">The time from now to the server's execution, by which the move shifts its clocks.</param>
    void Execute(GameData gameData, long delayTicks);

    /// <summary>Shifts the clocks that the move started by a further delay.</summary>
    void SyncData(long delayTicks);

    /// <summary>Undoes the last execution exactly.</summary>
    void RollBack();
}

using System;

namespace Tovek.Games.Data.Games;

/// <summary>One concern of a running match, such as its seats, its clocks or its board.</summary>
public interface IGameDataModule : IClonable, IDisposable
{
    /// <summary>Adds to a snapshot what replaying the moves cannot rebuild.</summary>
    void FillGameDataValues(GameDataValues values);

    /// <summary>Restores the module's part of a snapshot, if there is one.</summary>
    void SetGameDataValues(GameDataValues values);
}

using Tovek.Games.Data.Games;

namespace Tovek.Games.Actions.GlobalActions;

/// <summary>A move of one particular game.</summary>
public abstract class GameDataAction<TData>(int clientId, int gameId) : GameDataAction(clientId, gameId)
    where TData : GameData
{
    protected sealed override void CheckIfCanExecute(GameData data) => CheckIfCanExecute(data.As<TData>());

    protected sealed override void OnExecute(GameData data, long delayTicks) => OnExecute(data.As<TData>(), delayTicks);

    /// <summary>Throws a <see cref="NotExecutableActionException"/> if the move breaks the rules.</summary>
    protected abstract void CheckIfCanExecute(TData data);

    protected abstract void OnExecute(TData data, long delayTicks);
}

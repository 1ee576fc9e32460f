using Tovek.Games.Data.Games;

namespace Tovek.Games.Actions.ClientActions;

/// <summary>A change that the server makes to the running data of one particular game.</summary>
public abstract class ClientGameDataAction<TData>(int gameId) : ClientGameDataAction(gameId)
    where TData : GameData
{
    protected sealed override void OnExecute(GameData data, long delayTicks) => OnExecute(data.As<TData>(), delayTicks);

    protected abstract void OnExecute(TData data, long delayTicks);
}

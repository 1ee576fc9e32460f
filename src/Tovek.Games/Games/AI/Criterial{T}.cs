using Tovek.Games.Data.Games;

namespace Tovek.Games.IA;

/// <summary>A criterion of the game whose running data is <typeparamref name="T"/>.</summary>
public abstract class Criterial<T>(float weight) : Criterial(weight)
    where T : GameData
{
    protected sealed override float EvaluateCriterial(
        GameData previousData, GameData posteriorData, IGameDataAction action, int playerId) =>
        EvaluateCriterial((T)previousData, (T)posteriorData, action, playerId);

    protected abstract float EvaluateCriterial(T previousData, T posteriorData, IGameDataAction action, int playerId);
}

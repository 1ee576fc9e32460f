using Tovek.Games.Data.Games;

namespace Tovek.Games.IA;

/// <summary>A criterion that multiplies a raw score by a fixed weight, negative for what a player should avoid.</summary>
public abstract class Criterial(float weight) : IACriterial
{
    public float Weight { get; } = weight;

    public virtual float Evaluate(GameData previousData, GameData posteriorData, IGameDataAction action, int playerId) =>
        EvaluateCriterial(previousData, posteriorData, action, playerId) * Weight;

    protected abstract float EvaluateCriterial(
        GameData previousData, GameData posteriorData, IGameDataAction action, int playerId);
}

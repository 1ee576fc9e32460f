using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Conditions;

/// <summary>A component that computes one truth value while a combination on its object runs it.</summary>
public interface IConditionEvaluator : IScenePart
{
    ConditionEvaluation Evaluation { get; }

    void StartEvaluating();

    void StopEvaluating();
}

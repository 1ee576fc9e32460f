using Pathwick.Client.UI.Actions;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Conditions;

/// <summary>How screens write conditions. Every combination gets a group of its own, so none can stop another's conditions.</summary>
public static class Logic
{
    /// <summary>Gives an action or a nested combination the conditions that it combines.</summary>
    public static T When<T>(this T combination, params IConditionEvaluator[] conditions)
        where T : ComplexEvaluator
    {
        combination.Adopt(conditions);
        return combination;
    }

    /// <summary>Shows the object only while all the conditions hold. Until they all have a value, it stays shown.</summary>
    public static SceneObject ShownWhen(this SceneObject node, params IConditionEvaluator[] conditions) =>
        node.With(new SetActiveOn().When(conditions));

    public static IConditionEvaluator Not(IConditionEvaluator condition)
    {
        condition.Evaluation.inverse = !condition.Evaluation.inverse;
        return condition;
    }

    public static IConditionEvaluator AllOf(params IConditionEvaluator[] conditions) => new EvaluateComplexEvaluator().When(conditions);

    public static IConditionEvaluator AnyOf(params IConditionEvaluator[] conditions) =>
        new EvaluateComplexEvaluator { trueOn = ComplexEvaluator.TrueOn.AnyTrue }.When(conditions);

    /// <summary>True for a while after each moment in which all the conditions hold, such as a pulse.</summary>
    public static IConditionEvaluator For(float seconds, params IConditionEvaluator[] conditions) =>
        new EvaluateComplexEvaluatorWithTimer { seconds = seconds }.When(conditions);
}

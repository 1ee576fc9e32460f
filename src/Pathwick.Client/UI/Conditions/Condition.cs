using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.UI.Conditions;

/// <summary>The base of a condition that is handed no value and finds its sources itself.</summary>
public abstract class Condition : BoundBehaviour, IConditionEvaluator;

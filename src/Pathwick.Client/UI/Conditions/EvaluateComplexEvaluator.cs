namespace Pathwick.Client.UI.Conditions;

/// <summary>A combination that is itself a condition, and so passes on only real changes of its outcome.</summary>
public class EvaluateComplexEvaluator : ComplexEvaluator, IConditionEvaluator
{
    public ConditionEvaluation Evaluation { get; } = new();

    public virtual void StartEvaluating()
    {
        StartAllEvaluating();
        Evaluate();
    }

    public virtual void StopEvaluating() => StopAllEvaluating();

    protected override void OnTrue() => Evaluation.SetTrue();

    protected override void OnFalse() => Evaluation.SetFalse();

    // The enclosing combination starts and stops this one.
    protected override void OnEnabled()
    {
    }

    protected override void OnDisabled()
    {
    }
}

namespace Pathwick.Client.UI.Conditions;

/// <summary>A nested combination that turns false some seconds after its last true outcome.</summary>
public sealed class EvaluateComplexEvaluatorWithTimer : EvaluateComplexEvaluator
{
    public Mode mode;
    public float seconds;

    /// <summary>Whether a false outcome ends the true spell early.</summary>
    public enum Mode
    {
        FalseOnlyWithTimer,
        FalseAlsoWithTimer,
    }

    protected override void OnTrue()
    {
        CancelCalls();
        After(seconds, base.OnFalse);
        base.OnTrue();
    }

    protected override void OnFalse()
    {
        if (mode == Mode.FalseAlsoWithTimer)
        {
            CancelCalls();
            base.OnFalse();
        }
        else if (mode == Mode.FalseOnlyWithTimer && Evaluation.Value == ConditionEvaluation.ContitionValue.Unknown)
        {
            base.OnFalse();
        }
    }
}

namespace Pathwick.Client.UI.Conditions;

/// <summary>A nested combination that passes on each of its two outcomes only once in its life.</summary>
public sealed class EvaluateOnce : EvaluateComplexEvaluator
{
    private bool setTrue;
    private bool setFalse;

    protected override void OnTrue()
    {
        if (!setTrue)
        {
            setTrue = true;
            base.OnTrue();
        }
    }

    protected override void OnFalse()
    {
        if (!setFalse)
        {
            setFalse = true;
            base.OnFalse();
        }
    }
}

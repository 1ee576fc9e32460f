using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Layout;

namespace Pathwick.Client.UI.Actions;

/// <summary>Asks the table of its object to lay its rows out again on its next update.</summary>
public sealed class RepositionOn : ComplexEvaluator
{
    public RepositionCondition reposition;

    /// <summary>Which outcomes lay the table out.</summary>
    public enum RepositionCondition
    {
        OnTrue,
        OnFalse,
        OnBoth,
    }

    protected override void OnTrue()
    {
        if (reposition != RepositionCondition.OnFalse)
        {
            Node.Require<Arrangement>().RequestReposition();
        }
    }

    protected override void OnFalse()
    {
        if (reposition != RepositionCondition.OnTrue)
        {
            Node.Require<Arrangement>().RequestReposition();
        }
    }
}

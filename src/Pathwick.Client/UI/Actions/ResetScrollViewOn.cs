using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Layout;

namespace Pathwick.Client.UI.Actions;

/// <summary>Takes the scroll view of its object back to its start.</summary>
public sealed class ResetScrollViewOn : ComplexEvaluator
{
    public Condition condition;

    /// <summary>Which outcomes reset the scroll view.</summary>
    public enum Condition
    {
        True,
        False,
        Both,
    }

    protected override void OnTrue()
    {
        if (condition != Condition.False)
        {
            Node.Require<ScrollView>().ScrollToStart();
        }
    }

    protected override void OnFalse()
    {
        if (condition != Condition.True)
        {
            Node.Require<ScrollView>().ScrollToStart();
        }
    }
}

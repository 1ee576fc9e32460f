using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Layout;

namespace Pathwick.Client.UI.Actions;

/// <summary>Lets the scroll view of its object move only while the combination holds.</summary>
public sealed class EnableScrollViewOn : ComplexEvaluator
{
    protected override void OnTrue() => Node.Require<ScrollView>().Enabled = true;

    protected override void OnFalse() => Node.Require<ScrollView>().Enabled = false;
}

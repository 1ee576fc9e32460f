using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Actions;

/// <summary>Sets the alpha of the widget or panel of its object.</summary>
public sealed class SetAlphaOn : ComplexEvaluator
{
    public float onTrue = 1;
    public float onFalse;

    protected override void OnTrue() => Box.Require(Node).Alpha = onTrue;

    protected override void OnFalse() => Box.Require(Node).Alpha = onFalse;
}

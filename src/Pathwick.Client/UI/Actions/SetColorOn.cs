using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Actions;

/// <summary>Tints the sprite of its object.</summary>
public sealed class SetColorOn : ComplexEvaluator
{
    public Color onTrue = Color.White;
    public Color onFalse = Color.White;

    protected override void OnTrue() => Node.Require<Sprite>().Color = onTrue;

    protected override void OnFalse() => Node.Require<Sprite>().Color = onFalse;
}

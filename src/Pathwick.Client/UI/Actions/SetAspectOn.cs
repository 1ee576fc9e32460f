using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Actions;

/// <summary>Sets the aspect ratio of the widget of its object, and lets its kept side take the new shape at once.</summary>
public sealed class SetAspectOn : ComplexEvaluator
{
    public float onTrue;
    public float onFalse;
    public Widget? widget;

    protected override void OnCreated()
    {
        widget = Node.Find<Widget>();
        base.OnCreated();
    }

    protected override void OnTrue() => Apply(onTrue);

    protected override void OnFalse() => Apply(onFalse);

    private void Apply(float aspect)
    {
        var shaped = widget ?? Node.Require<Widget>();
        shaped.AspectRatio = aspect;
        var (width, height) = (shaped.Width, shaped.Height);
        if (shaped.AspectMode == AspectMode.BasedOnWidth)
        {
            shaped.Width = 0;
            shaped.Width = width;
        }
        else if (shaped.AspectMode == AspectMode.BasedOnHeight)
        {
            shaped.Height = 0;
            shaped.Height = height;
        }
    }
}

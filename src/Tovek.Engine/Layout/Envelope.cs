using System;
using System.Numerics;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Tovek.Engine.Layout;

/// <summary>Sizes the widget of its object to the widgets below another object, at its start and when enabled.</summary>
public class Envelope : SceneBehaviour
{
    public required SceneObject Content { get; set; }

    public Insets Padding { get; set; }

    public bool SkipsHidden { get; set; } = true;

    protected override void OnStarted() => Fit();

    protected override void OnEnabled() => Fit();

    /// <summary>Gives the widget a size plus the paddings, in whole units.</summary>
    protected void Enclose(Vector2 size) => Node.Require<Widget>().Resize(
        (int)MathF.Floor(size.X + Padding.Left + Padding.Right + 0.5f),
        (int)MathF.Floor(size.Y + Padding.Bottom + Padding.Top + 0.5f));

    protected virtual void Fit() => Enclose(WidgetBounds.Measure(Content, Node.Parent, !SkipsHidden).Size);
}

using System;
using System.Numerics;
using Tovek.Engine.Widgets;

namespace Tovek.Engine.Layout;

/// <summary>Scrolls a panel smoothly to a local position.</summary>
public sealed class PanelGlide : Glide
{
    private Action? arrived;

    private PanelGlide()
    {
    }

    /// <summary>Starts a glide in place of any motion under way. Only a glide that arrives calls back.</summary>
    public static void Send(Panel panel, Vector2 target, float strength, Action? arrived = null)
    {
        panel.Node.Find<ScrollView>()?.StopMoving();
        var glide = panel.Node.Find<PanelGlide>() ?? panel.Node.Add(new PanelGlide());
        (glide.Target, glide.Strength, glide.arrived, glide.Enabled) = (target, strength, arrived, true);
    }

    protected override void MoveTo(Vector2 position) => Node.Require<Panel>().ScrollTo(position);

    protected override void OnArrived() => arrived?.Invoke();
}

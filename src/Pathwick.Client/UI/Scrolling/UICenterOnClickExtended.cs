using Tovek.Engine.Input;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Scrolling;

/// <summary>On a click, scrolls an object to the middle of the carousel or clipping panel that it lies in.</summary>
public sealed class UICenterOnClickExtended : SceneBehaviour, IClickListener
{
    private const float GlideStrength = 6;

    /// <summary>The object to centre; by default this one.</summary>
    public SceneObject? target;

    public void OnClicked()
    {
        target ??= Node;
        if (target.FindAbove<CenterSnap>(includeSelf: false) is { } snap)
        {
            if (snap.Enabled)
            {
                snap.CenterOn(target);
            }
        }
        else if (target.FindAbove<Panel>(includeSelf: false) is { Clips: true } panel)
        {
            var position = panel.Node.Position;
            var movement = -target.LocalTo(panel.Node).Translation - position;
            PanelGlide.Send(panel, position + (panel.Node.Find<ScrollView>()?.AlongAxes(movement) ?? movement), GlideStrength);
        }
    }
}

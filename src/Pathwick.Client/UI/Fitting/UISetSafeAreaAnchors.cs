using System;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Fitting;

/// <summary>Stretches its widget over the part of the screen that nothing of the device covers.</summary>
public sealed class UISetSafeAreaAnchors : SceneBehaviour
{
    private UIRoot? root;
    private (int Width, int Height, bool IsLandscape) fittedTo;

    protected override void OnCreated()
    {
        root = UIRoot.Of(Node);
        FitIfReshaped();
    }

    protected override void OnFrame() => FitIfReshaped();

    private static int Whole(float pixels) => (int)MathF.Round(pixels);

    private void FitIfReshaped()
    {
        var screen = Stage.Screen;
        if (root is null || fittedTo == (root.Width, root.Height, screen.IsLandscape))
        {
            return;
        }

        fittedTo = (root.Width, root.Height, screen.IsLandscape);
        var safe = screen.SafeArea;
        var unsafeStrips = new Insets(
            Whole(safe.X), Whole(safe.Y), Whole(screen.Width - safe.X - safe.Width), Whole(screen.Height - safe.Y - safe.Height));
        Node.Require<Widget>().Anchors = AnchorSet.Fill(root.Node, unsafeStrips);
    }
}

using System.Numerics;

namespace Tovek.Testing;

/// <summary>Works the debug overlay with the pointer.</summary>
public static class OverlayDriver
{
    /// <summary>Clicks the one control that shows a text, and runs the frame that delivers the click.</summary>
    public static void ClickOverlay(this TestStage test, string text)
    {
        var area = Assert.Single(test.Stage.Overlay.Controls, control => control.Text == text).Area;
        test.Stage.Input.MovePointer(new Vector2(area.X + area.Width / 2, area.Y + area.Height / 2));
        test.Stage.Input.PressPointer();
        test.Stage.Input.ReleasePointer();
        test.Frame();
    }
}

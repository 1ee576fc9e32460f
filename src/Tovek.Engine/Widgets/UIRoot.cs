using System.Numerics;
using Tovek.Engine.Scenes;

namespace Tovek.Engine.Widgets;

/// <summary>The outermost panel of a screen: it fills the window with a fixed number of UI units from bottom to top.</summary>
/// <remarks>The world is measured in these units, from the middle of the window.</remarks>
public sealed class UIRoot : Panel
{
    public int Height
    {
        get;
        set
        {
            field = value;
            if (OwnStage is not null)
            {
                FillScreen();
            }
        }
    } = 720;

    public int Width => (int)((long)Height * Stage.Screen.Width / Stage.Screen.Height);

    public float PixelsPerUnit => (float)Stage.Screen.Height / Height;

    /// <summary>The root at or above an object.</summary>
    public static new UIRoot? Of(SceneObject node) => node.FindOutermost<UIRoot>();

    /// <summary>The point of the world under a pixel counted from the top left.</summary>
    public Vector2 ScreenToWorld(Vector2 pixel) => (pixel - ScreenCenter) / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    private static Vector2 ScreenCenter => new Vector2(Stage.Screen.Width, Stage.Screen.Height) / 2;

    internal static Matrix3x2 View(float pixelsPerUnit) =>
        Matrix3x2.CreateScale(pixelsPerUnit, -pixelsPerUnit) * Matrix3x2.CreateTranslation(ScreenCenter);

    internal override void Attached()
    {
        Stage.Screen.Resized += FillScreen;
        FillScreen();
    }

    internal override void Released() => Stage.Screen.Resized -= FillScreen;

    private void FillScreen() => Size = new Vector2(Width, Height);
}

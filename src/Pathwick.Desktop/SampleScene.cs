/*
 * Builds a small scene in Show, which loads fonts and a sound, fills two labels and attaches a
 * scene object that carries this behaviour beside them. OnFrame then offers the button and watches
 * the back key. The name under which Show registers the sound is the one OnFrame plays, so the two
 * must stay equal.
 */
using System.Drawing;
using System.Numerics;
using Tovek.Engine.Logging;
using Tovek.Engine.Overlay;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Color = Tovek.Engine.Graphics.Color;

namespace Pathwick.Desktop;

/// <summary>A heading, a paragraph and a debug button, which show that the window draws, listens and sounds.</summary>
internal sealed class SampleScene : SceneBehaviour
{
    public static void Show(Stage stage)
    {
        var bold = stage.Assets.Font("fonts/Nunito-ExtraBold.ttf");
        var heading = new Label { Font = bold, FontSize = 64, Width = 600, Text = "Path<tint FFB938>wick</tint>" };
        var paragraph = new Label
        {
            Font = stage.Assets.Font("fonts/Nunito-SemiBold.ttf"),
            FontSize = 22,
            Width = 420,
            Color = Color.FromRgb(0xa9b1d6),
            Text = "Lay a tile and follow its path. Keep your light on the board longer than everyone else.",
        };

        stage.Overlay.Style = new OverlayStyle { Font = bold, Face = Color.FromRgb(0x3a4478), Lip = Color.FromRgb(0x272f58) };
        // Registered before the scene is attached, so that the first click finds it.
        stage.Sounds.Register("Click", new(stage.Assets.Read("sounds/ButtonClick.wav")));
        stage.Attach(new SceneObject(
            "Sample",
            new UIRoot(),
            new SampleScene(),
            new SceneObject("Heading", heading) { Position = new Vector2(0, 60) },
            new SceneObject("Paragraph", paragraph) { Position = new Vector2(0, -30) }));
    }

    protected override void OnFrame()
    {
        // The button is requested anew on each call and no reference to it is kept; the callback
        // holds what a click does.
        Stage.Overlay.Button(new RectangleF(24, 16, 200, 72), "Click", () =>
        {
            Stage.Sounds.Play("Click");
            Log.Info("Clicked");
        });

        if (Stage.Keyboard.BackPressed)
        {
            Stage.Quit();
        }
    }
}

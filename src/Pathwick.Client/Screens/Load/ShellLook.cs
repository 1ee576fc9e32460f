/*
 * Holds the palette and the small builders from which start-up screens are put together. Shape and
 * Words make single widgets, and Heading, Button and Popup nest them into scene objects. Sprites
 * draw from one shared atlas, which is loaded at first use through the current stage, so a stage
 * must exist before a shape is built. Words takes localisation keys, not finished text.
 */
using System.Numerics;
using Pathwick.Client.UI.Labels;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Pathwick.Client.Shell.Media;

namespace Pathwick.Client.Screens.Load;

/// <summary>The few pieces from which the load screen and the frame of the main screen are built.</summary>
internal static class ShellLook
{
    /// <summary>
    /// Serves three ends: the dimmed backdrop of Popup, the shade that darkens a button's lip, and
    /// the words on bright buttons.
    /// </summary>
    public static readonly Color Night = Color.FromRgb(0x12162b);
    public static readonly Color PanelColor = Color.FromRgb(0x1c2242);
    public static readonly Color Card = Color.FromRgb(0x272f58);
    /// <summary>
    /// Button compares its face with this colour to choose light words. A button with another dark
    /// face would get Night words, which are hard to read on it.
    /// </summary>
    public static readonly Color Line = Color.FromRgb(0x3a4478);
    public static readonly Color Text = Color.FromRgb(0xf6f1e4);
    public static readonly Color QuietText = Color.FromRgb(0xa9b1d6);
    public static readonly Color Amber = Color.FromRgb(0xffb938);
    public static readonly Color Blue = Color.FromRgb(0x4aa8ff);
    public static readonly Color Red = Color.FromRgb(0xf0616d);
    public static readonly Color Green = Color.FromRgb(0x4cc38a);

    private const string BoldFont = "fonts/Nunito-ExtraBold.ttf";
    private const string RegularFont = "fonts/Nunito-SemiBold.ttf";

    /// <summary>
    /// Kept across calls, but read anew by Shapes once the atlas has been destroyed, so callers
    /// should go through Shapes and not hold on to this field.
    /// </summary>
    private static Atlas? shapes;

    /// <summary>The shapes and icons of the app, read once.</summary>
    public static Atlas Shapes => shapes is { IsDestroyed: false } ? shapes : shapes = AtlasFile.Read(Stage.Current.Assets, "atlases/Base");

    /// <summary>
    /// Sliced is the default so that rounded corners keep their shape at any size; a plain fill,
    /// such as the dimmed backdrop, passes Simple.
    /// </summary>
    public static Sprite Shape(string name, Color color, int width, int height, SpriteKind kind = SpriteKind.Sliced) =>
        new() { Atlas = Shapes, SpriteName = name, Kind = kind, Color = color, Width = width, Height = height };

    /// <summary>
    /// The key goes in as the text, and the localize flag marks it as a word to be looked up. The
    /// largest font size equals the given size, so a label is never set larger than asked.
    /// </summary>
    public static UILabelExtended Words(string key, int size, Color color, int width, bool bold = false) => new()
    {
        Font = Stage.Current.Assets.Font(bold ? BoldFont : RegularFont),
        FontSize = size,
        maxFontSize = size,
        Color = color,
        Width = width,
        Text = key,
        localize = true,
    };

    /// <summary>
    /// Stands 40 units above the middle of its parent, so content placed beside it in a card has to
    /// keep clear of that height.
    /// </summary>
    public static SceneObject Heading(string key, int width = 520) =>
        new("Heading", Words(key, 26, Text, width, bold: true)) { Position = new Vector2(0, 40) };

    /// <summary>A button at least 48 units high, with a darker lip below its face.</summary>
    public static SceneObject Button(string name, string key, Color face, Vector2 position, params IScenePart[] behaviour) =>
        new SceneObject(name, new TouchArea { Area = Rect.Around(Vector2.Zero, new Vector2(200, 60)) })
        {
            // The order of the children matters: the lip comes first, then the face, then the
            // label. Lip and face are both 56 high and the lip stands 4 lower, so a strip of 4
            // units shows under the face. The caller's behaviours go on the outer object, which
            // holds the touch area.
            Position = position,
        }.With(behaviour).With(
            new SceneObject("Lip", Shape("shapes/round-16", Color.Lerp(face, Night, 0.45f), 200, 56)) { Position = new Vector2(0, -4) },
            new SceneObject("Face", Shape("shapes/round-16", face, 200, 56)),
            new SceneObject("Label", Words(key, 22, face == Line ? Text : Night, 180, bold: true)));

    /// <summary>A card in the middle of a dimmed screen.</summary>
    public static SceneObject Popup(string name, int height, params SceneObject[] content) => Popup(name, 10, height, content);

    /// <summary>A card in the middle of a dimmed screen, in front of the pop-ups of smaller depth.</summary>
    public static SceneObject Popup(string name, int depth, int height, params SceneObject[] content) =>
        new SceneObject(name, new Panel { Depth = depth }).With(
            new SceneObject("Dim", Shape("shapes/fill", Night with { A = 0.8f }, 4000, 4000, SpriteKind.Simple), new TouchArea()),
            new SceneObject("Card", Shape("shapes/round-28", Card, 600, height)).With(content));
}

using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Match.Scene;

/// <summary>The few pieces that the board screen's panels are made of.</summary>
internal static class Pieces
{
    /// <summary>A rounded panel of one colour over the given part of its parent.</summary>
    public static SceneObject Card(string name, Color color, AnchorSet anchors, params IScenePart?[] parts) =>
        new SceneObject(name, new Sprite { Atlas = ThemeAtlases.Base, SpriteName = ThemeAtlases.Round20, Kind = SpriteKind.Sliced, Color = color, Anchors = anchors })
            .With(parts);

    /// <summary>A word in the user's language, by its key.</summary>
    public static SceneObject Words(string name, string key, int size, Color color, AnchorSet anchors, bool bold = false, TextAlignment alignment = TextAlignment.Left) =>
        new(name, Text(key, size, color, anchors, bold, alignment, localize: true));

    /// <summary>A text that a widget writes, such as a name or a number.</summary>
    public static UILabelExtended Text(string text, int size, Color color, AnchorSet anchors, bool bold = false, TextAlignment alignment = TextAlignment.Left, bool localize = false) => new()
    {
        Font = bold ? Typography.Bold : Typography.Regular,
        FontSize = size,
        maxFontSize = size,
        Color = color,
        Alignment = alignment,
        Overflow = TextOverflow.Shrink,
        Text = text,
        localize = localize,
        Anchors = anchors,
    };

    /// <summary>Makes a label show a player's nickname on one line of its box.</summary>
    /// <remarks>A long nickname is cut short with an ellipsis rather than shrunk, so that it reads as well as the others and
    /// ends where its box does, before the score beside it.</remarks>
    public static UILabelExtended Nickname(UILabelExtended label)
    {
        label.MaxLines = 1;
        label.Overflow = TextOverflow.Clamp;
        label.Ellipsis = true;
        label.ReadsTags = false;
        return label;
    }

    /// <summary>A button with a darker lip and a caption, which answers the pointer and tells its other parts of a click.</summary>
    public static SceneObject Button(string name, string key, Color color, AnchorSet anchors, params IScenePart?[] parts) =>
        new SceneObject(
            name,
            new Sprite { Atlas = ThemeAtlases.Buttons, SpriteName = ThemeAtlases.Button, Kind = SpriteKind.Sliced, Anchors = anchors },
            new TouchArea(),
            new ButtonLook(color, Palette.Night),
            new SceneObject("Caption", Text(key, Typography.Title, Palette.Night, AnchorSet.FillParent(Spacing.Tight), bold: true, TextAlignment.Center, localize: true)))
            .With(parts);

    /// <summary>A quiet button that shows an icon in place of a caption.</summary>
    public static SceneObject IconButton(string name, MatchArt art, string icon, AnchorSet anchors, params IScenePart?[] parts) =>
        new SceneObject(
            name,
            new Sprite { Atlas = ThemeAtlases.Buttons, SpriteName = ThemeAtlases.Button, Kind = SpriteKind.Sliced, Anchors = anchors },
            new TouchArea(),
            new ButtonLook(Palette.Line, Palette.Text),
            new SceneObject("Icon", new Sprite { Atlas = art.Controls, SpriteName = icon, Color = Palette.Text, Anchors = AnchorSet.FillParent(Spacing.Tight + Spacing.Step) }))
            .With(parts);

    /// <summary>A rectangle of a given size whose middle lies at a point of the parent, given as fractions and whole offsets.</summary>
    public static AnchorSet Around(float x, float y, int offsetX, int offsetY, int width, int height) => new(
        Anchor.ToParent(x, offsetX - (width / 2)),
        Anchor.ToParent(x, offsetX + (width / 2)),
        Anchor.ToParent(y, offsetY - (height / 2)),
        Anchor.ToParent(y, offsetY + (height / 2)));
}

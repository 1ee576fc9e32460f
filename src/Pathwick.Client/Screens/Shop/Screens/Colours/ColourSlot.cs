using Pathwick.Client.Screens.Shop.Pickers.Colors;
using Pathwick.Client.Screens.Shop.Screens.Avatars;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using System.Numerics;

namespace Pathwick.Client.Screens.Shop.Screens.Colours;

/// <summary>The view of one colour position of the focused avatar item: its colour, ringed while it is being edited.</summary>
internal static class ColourSlot
{
    public const string Ring = "shapes/ring";
    public const int Size = 11 * Spacing.Step;
    private const int IconSize = 6 * Spacing.Step;

    /// <summary>A round swatch that focuses its position for a new colour.</summary>
    public static SceneObject Swatch() => new(
        "Slot",
        new Widget { Width = Size + Spacing.Tight, Height = Size + Spacing.Tight },
        new TouchArea(),
        new FocusOnAvatarColorIndex(),
        new SceneObject("Colour", Themed.Shape(ThemeAtlases.Circle, Palette.Text, Size, Size), new UISpriteAvatarColorIndex()),
        new SceneObject("Ring", Themed.Shape(Ring, Palette.Text, Size + Spacing.Tight, Size + Spacing.Tight))
            .ShownWhen(new EvaluateFocusedAvatarColorIndex()));

    /// <summary>A row for a colour that all the user's items share, such as the hair's: its group's picture and name, then the swatch.</summary>
    public static SceneObject Group(int width)
    {
        var labelWidth = width - IconSize - Size - (3 * Spacing.Tight);
        var label = Themed.Word(string.Empty, Typography.Regular, Typography.Body, Palette.QuietText, labelWidth, Size);
        label.Alignment = TextAlignment.Left;
        label.MaxLines = 1;
        var icon = new Sprite { Atlas = ShopAvatarsArt.Atlas, Color = Palette.QuietText, Width = IconSize, Height = IconSize };
        var swatch = Swatch();
        swatch.Position = new Vector2((width - Size) / 2, 0);
        return new SceneObject(
            "GroupSlot",
            new Widget { Width = width, Height = Size + Spacing.Tight },
            new SceneObject("Icon", icon, new UISpriteAvatarColorIndexGroup(ShopAvatarsArt.GroupSprites)) { Position = new Vector2(-(width - IconSize) / 2, 0) },
            new SceneObject("Name", label, new UILabelAvatarColorIndexGroup())
            {
                Position = new Vector2((-(width / 2)) + IconSize + Spacing.Tight + (labelWidth / 2), 0),
            },
            swatch);
    }
}

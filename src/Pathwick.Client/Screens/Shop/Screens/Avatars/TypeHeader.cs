using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Screens.Shop.State.Commands;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.LoadPopups;

namespace Pathwick.Client.Screens.Shop.Screens.Avatars;

/// <summary>The buttons above a tab's pager: the focused type, which opens the bar of types, and the focused filter, which opens the filters.</summary>
internal static class TypeHeader
{
    public static readonly int Height = Spacing.Steps(13);
    public static readonly int TypeWidth = Spacing.Steps(56);
    // As wide as the bar of filters that it opens, so that the longest filter's name reads at full size.
    public static readonly int FilterWidth = TypeBars.Width(columns: 1);
    private static readonly int IconSize = Spacing.Steps(7);

    public static SceneObject TypeButton(TypeSection section) => Button(
        "TypeButton",
        TypeWidth,
        new SetItemTypesVisible(),
        Icon(ShopAvatarsArt.ItemTypeSprite()),
        Label(new UILabelItemType(), TypeWidth, caret: true),
        Caret(TypeWidth))
        .With(section.FocusedType());

    public static SceneObject FilterButton() => Button(
        "FilterButton",
        FilterWidth,
        new SetItemFiltersVisible(),
        Icon(new UISpriteItemFilter(ShopAvatarsArt.FilterSprites)),
        Label(new UILabelItemFilter(), FilterWidth, caret: true),
        Caret(FilterWidth))
        .With(new SetFocusedItemFilter(SetFocusedItemFilter.Target.SelfAndDescendants));

    /// <summary>An entry of a bar: a picture and a word, as the header shows them.</summary>
    public static SceneObject Entry(string name, int width, SceneBehaviour sprite, SceneBehaviour label, params IScenePart[] parts) =>
        new SceneObject(name, Themed.Shape(ThemeAtlases.Round16, Palette.Card, width, Height), new TouchArea(), new ButtonLook(Palette.Card, Palette.Text, Palette.Green))
            .With(Icon(sprite).Placed(-(width / 2) + Spacing.Gap + (IconSize / 2), 0), Label(label, width, caret: false))
            .With(parts);

    private static SceneObject Button(string name, int width, SceneBehaviour onClick, SceneObject icon, SceneObject label, SceneObject caret)
    {
        var face = Themed.Card(name, width, Height, new TouchArea(), new ButtonLook(Palette.Card, Palette.Text), onClick);
        return face.With(icon.Placed(-(width / 2) + Spacing.Gap + (IconSize / 2), 0), label, caret);
    }

    private static SceneObject Icon(SceneBehaviour sprite) => new(
        ButtonLook.IconName,
        new Sprite { Atlas = ShopAvatarsArt.Atlas, Color = Palette.Text, Width = IconSize, Height = IconSize },
        sprite);

    // Between the icon and the caret, if there is one.
    private static SceneObject Label(SceneBehaviour label, int width, bool caret)
    {
        var left = -(width / 2) + Spacing.Gap + IconSize + Spacing.Tight;
        var right = (width / 2) - Spacing.Gap - (caret ? IconSize + Spacing.Tight : 0);
        var words = Themed.Word(string.Empty, Typography.Bold, Typography.Button, Palette.Text, right - left, Height - Spacing.Gap);
        words.Alignment = TextAlignment.Left;
        words.MaxLines = 1;
        return new SceneObject("Label", words, label).Placed((left + right) / 2, 0);
    }

    private static SceneObject Caret(int width) => new SceneObject(
        "Caret",
        new Sprite { Atlas = ThemeAtlases.Base, SpriteName = "icons/caret-down", Color = Palette.QuietText, Width = IconSize / 2 * 2, Height = IconSize })
        .Placed((width / 2) - Spacing.Gap - (IconSize / 2), 0);
}

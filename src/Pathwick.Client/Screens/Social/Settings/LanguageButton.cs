using Pathwick.Client.Screens.Social.Sound;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;

namespace Pathwick.Client.Screens.Social.Settings;

/// <summary>A card that names a language in its own words; what a click does is the caller's.</summary>
internal static class LanguageButton
{
    public static SceneObject Build(string name, int width, params IScenePart[] parts)
    {
        var label = new UILabelExtended
        {
            Font = Typography.Bold,
            FontSize = Typography.Button,
            maxFontSize = Typography.Button,
            Color = Palette.Text,
            Width = width - 2 * Spacing.Gap,
            Height = Spacing.ButtonHeight - Spacing.Gap,
            MaxLines = 1,
            Alignment = TextAlignment.Center,
            localize = false,
            ReadsTags = false,
        };
        return new SceneObject(
            name,
            new Tovek.Engine.Widgets.Sprite
            {
                Atlas = ThemeAtlases.Buttons,
                SpriteName = ThemeAtlases.Button,
                Kind = Tovek.Engine.Widgets.SpriteKind.Sliced,
                Width = width,
                Height = Spacing.ButtonHeight,
            },
            new TouchArea(),
            new ButtonLook(Palette.Line, Palette.Text))
            .With(parts)
            .With(new SceneObject("Label", label, new UILabelLanguage()));
    }
}

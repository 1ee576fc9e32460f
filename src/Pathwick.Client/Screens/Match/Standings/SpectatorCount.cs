/*
 * Builds one row of icon, number and caption, in which UILabelSpectatorsCount fills in the number
 * and EvaluateSpectatorsInGame decides whether the row shows.
 */
using Pathwick.Client.Screens.Match.Messages;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using static Pathwick.Client.UI.Theme.Themed;

namespace Pathwick.Client.Screens.Match.Standings;

/// <summary>How many users watch the match, shown only while somebody does.</summary>
internal static class SpectatorCount
{
    private const int IconSize = 6 * Spacing.Step;
    private const int CountWidth = 10 * Spacing.Step;

    public static SceneObject Build(int width)
    {
        // The number has a fixed width and is aligned right, so more digits grow towards the icon
        // and the caption stays in place.
        var count = new Label
        {
            Font = Typography.Bold,
            FontSize = Typography.Body,
            Color = Palette.Text,
            Alignment = TextAlignment.Right,
            Width = CountWidth,
            Height = IconSize,
        };
        // The caption takes what the icon, the number and the two gaps between three children
        // leave, so a width below their sum would make it negative.
        var caption = Word("Pathwick_Play_Spectators", Typography.Regular, Typography.Body, Palette.QuietText, width - CountWidth - IconSize - (2 * Spacing.Tight), IconSize);
        caption.Alignment = TextAlignment.Left;
        return Row(
            "Spectators",
            Spacing.Tight,
            new SceneObject("Icon", new Sprite { Atlas = MatchIcons.Atlas, SpriteName = MatchIcons.Spectators, Color = Palette.QuietText, Width = IconSize, Height = IconSize }),
            new SceneObject("Count", count, new UILabelSpectatorsCount()),
            new SceneObject("Caption", caption))
            .ShownWhen(new EvaluateSpectatorsInGame());
    }
}

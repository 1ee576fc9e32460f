using Pathwick.Client.Screens.Match.Messages;
using Pathwick.Client.Screens.Match.Votes;
using Pathwick.Client.Screens.Social.Badges;
using Pathwick.Client.Screens.Social.Sound;
using Pathwick.Client.UI.Actions;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;
using static Pathwick.Client.UI.Theme.Themed;

namespace Pathwick.Client.Screens.Match.Standings;

/// <summary>What a seat's row tells besides its name and state line: how the seat stands, whether it must vote, and its last message.</summary>
internal static class SeatStanding
{
    /// <summary>The room of the score at the right of a row, a gap from its edge; a name must end before it.</summary>
    public const int ScoreWidth = 12 * Spacing.Step;

    /// <summary>How far the score ends from the right of its row.</summary>
    public const int ScoreMargin = Spacing.Tight;

    private const int MarkSize = 5 * Spacing.Step;
    private const int BubbleWidth = 34 * Spacing.Step;
    private const int BubbleHeight = 12 * Spacing.Step;
    private const int MessageSeconds = 4;

    // The middle of the seat's colour dot, this far from the row's left; the place is written on it.
    private const int DotMiddle = 9 * Spacing.Step;
    private const int OnDot = 2;

    /// <summary>The parts, placed against the right of a row of the given size.</summary>
    public static SceneObject[] Build(int rowWidth, int rowHeight)
    {
        var right = (rowWidth / 2) - (ScoreWidth / 2) - ScoreMargin;
        return
        [
            Score("Turns", new UILabelPlayerTurns()).ShownWhen(new EvaluateWinCondition(PathwickWinCondition.Survival)).Placed(right, Spacing.Tight),
            Score("Distance", new UILabelPlayerDistance()).ShownWhen(new EvaluateWinCondition(PathwickWinCondition.Distance)).Placed(right, Spacing.Tight),
            Rank().Placed(-(rowWidth / 2) + DotMiddle, 0),
            Mark("MustVote", MatchIcons.Hurry).ShownWhen(new EvaluatePlayerMustVote()).Placed(-(rowWidth / 2) + DotMiddle + MarkSize, -(rowHeight / 2) + MarkSize),
            Bubble().Placed((rowWidth / 2) - (BubbleWidth / 2), (rowHeight / 2) - (BubbleHeight / 2)),
            new SceneObject("Heard", new SoundOn { sound = "Notification" }.When(new AlertMessageSended(), new EvaluateEnabledUserMessages(), Not(new EvaluateIsClientUser()))),
        ];
    }

    private static SceneObject Score(string name, IScenePart widget)
    {
        var label = new UILabelExtended
        {
            Font = Typography.Bold,
            FontSize = Typography.Title,
            maxFontSize = Typography.Title,
            Color = Palette.Text,
            Alignment = TextAlignment.Right,
            Overflow = TextOverflow.Shrink,
            ReadsTags = false,
            Width = ScoreWidth,
            Height = Typography.Title * 3 / 2,
        };
        return new SceneObject(name, label, widget);
    }

    // The seat's place in the ranking, written on its colour dot.
    private static SceneObject Rank()
    {
        var label = new Label
        {
            Font = Typography.Bold,
            FontSize = Typography.Caption,
            Color = Palette.Night,
            Alignment = TextAlignment.Center,
            Width = MarkSize,
            Height = MarkSize,
            Depth = OnDot,
        };
        return new SceneObject("Ranking", label, new UILabelPlayerRanking());
    }

    private static SceneObject Mark(string name, string sprite) =>
        new(name, new Sprite { Atlas = MatchIcons.Atlas, SpriteName = sprite, Color = Palette.Amber, Width = MarkSize, Height = MarkSize });

    // Shown for a while after each message of the seat, unless the user has turned messages off; it binds when shown and then shows the seat's last message.
    private static SceneObject Bubble()
    {
        var text = Word("", Typography.Bold, Typography.Body, Palette.Night, BubbleWidth - Spacing.Gap, BubbleHeight - Spacing.Tight);
        text.localize = false;
        return new SceneObject(
            "Bubble",
            Shape(ThemeAtlases.Round16, Palette.Tile, BubbleWidth, BubbleHeight),
            new UISetLastPlayerMessage(),
            new SceneObject("Icon", new Sprite { Width = BubbleHeight - Spacing.Tight, Height = BubbleHeight - Spacing.Tight, Color = Palette.Night, Depth = 1 }, new UISpritePlayerMessage(ChatSection.MoodAtlases(), MatchIcons.Moods)) { Shown = false },
            new SceneObject("Text", text, new UILabelPlayerMessage()) { Shown = false })
            .ShownWhen(For(MessageSeconds, new AlertMessageSended()), new EvaluateEnabledUserMessages());
    }
}

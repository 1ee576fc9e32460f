/*
 * Builds the card for one feat, used as the row template of the UIParentFeats lists on the feats
 * page. Nothing here reads a feat: each call makes an unbound tree, and the list then hands its
 * feat to the UIFeat parts in it, which fill the texts, bar, pips and reward. Positions are
 * measured from the card's centre, with the texts on the left and the reward and buttons on the
 * right.
 */
using System.Collections.Generic;
using System.Numerics;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Screens.Social.Feats;
using Pathwick.Client.Screens.Social.Feats.Conditions;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Tables;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Data;
using Tovek.Games.Data.Users.Feats;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Social.Frame;

/// <summary>One feat: its colour, description, progress and levels, and its reward with the button that collects it.</summary>
/// <remarks>The colour stripe comes first and is always shown, because the list orders rows by their first shown feat widget.</remarks>
internal static class FeatRow
{
    /// <summary>
    /// Also sets the width of the lists in FeatsPage. It must stay above Left, because static
    /// initialisers run in the order written and Left would otherwise be worked out from 0.
    /// </summary>
    public static readonly int Width = Spacing.Steps(190);
    private static readonly int Height = Spacing.Steps(30);
    private static readonly int TextWidth = Spacing.Steps(100);
    /// <summary>
    /// Left edge of the texts, one inset to the right of the stripe's centre at -Width / 2 +
    /// Spacing.Gap.
    /// </summary>
    private static readonly int Left = -Width / 2 + Spacing.Inset + Spacing.Gap;

    /// <summary>
    /// A type missing here leaves the stripe in Palette.Line, since UISpriteColorFeatType recolours
    /// only on a match.
    /// </summary>
    private static readonly IReadOnlyDictionary<FeatType, Color> Colors = new Dictionary<FeatType, Color>
    {
        [FeatType.Event] = Palette.Amber,
        [FeatType.Tutorial] = Palette.Green,
        [FeatType.Mission] = Palette.Blue,
        [FeatType.Achievement] = Palette.Violet,
    };

    /// <summary>
    /// The reward and the completed tick have opposite conditions, so they do not overlap on the
    /// right side. Reject is meant for feats that are neither completed nor achievements.
    /// </summary>
    public static SceneObject Build() => Themed.Card(
        "Feat",
        Width,
        Height,
        new SceneObject("Stripe", Themed.Shape(ThemeAtlases.Round6, Palette.Line, Spacing.Tight, Height - Spacing.Gap), new UISpriteColorFeatType(Colors))
            .Placed(-Width / 2 + Spacing.Gap, 0),
        Description().Placed(Left + TextWidth / 2, Spacing.Steps(7)),
        Progress().Placed(Left, -Spacing.Step),
        Levels().Placed(Left, -Spacing.Steps(9)),
        Reward().Placed(Width / 2 - Spacing.Inset - Spacing.ButtonWidth / 2, Spacing.Steps(7))
            .ShownWhen(Not(new EvaluateFeatCompleted())),
        Named("Collect", Themed.Button("Feats_Collect", ButtonKind.Confirm, new GetFeatReward()))
            .Placed(Width / 2 - Spacing.Inset - Spacing.ButtonWidth / 2, -Spacing.Steps(5))
            .ShownWhen(new EvaluateFeatRewardAvailable()),
        new SceneObject("Completed", SocialArt.Icon(SocialArt.Completed, Palette.Green, Spacing.Steps(12)))
            .Placed(Width / 2 - Spacing.Inset - Spacing.Steps(6), 0)
            .ShownWhen(new EvaluateFeatCompleted()),
        new SceneObject(
            "Reject",
            new Sprite { Atlas = ThemeAtlases.Base, SpriteName = "icons/x-circle", Width = Spacing.Steps(7), Height = Spacing.Steps(7) },
            new TouchArea(),
            new ButtonLook(Palette.QuietText, Palette.Red),
            new RejectFeat())
            .Placed(Width / 2 - Spacing.Gap, Height / 2 - Spacing.Gap)
            .ShownWhen(Not(new EvaluateFeatCompleted()), Not(new EvaluateFeatType(FeatType.Achievement))));

    private static SceneObject Description()
    {
        // Starts empty; UILabelFeatDescription writes the text once the row has its feat.
        var text = Themed.Text("", TextWidth, size: Typography.Body);
        var label = text.Require<UILabelExtended>();
        label.Font = Typography.Bold;
        label.Alignment = TextAlignment.Left;
        label.Overflow = TextOverflow.Shrink;
        label.MaxLines = 2;
        return text.With(new UILabelFeatDescription());
    }

    /// <summary>
    /// Its origin is the left end of the bar, so Build can place it at Left: the bar spans 0 to 70
    /// steps and the text, 28 steps wide, begins one gap later.
    /// </summary>
    private static SceneObject Progress()
    {
        var barWidth = Spacing.Steps(70);
        // UIProgressAnimatorFeatLevel looks for the animator on its own object, so it has to sit
        // on the bar itself.
        var bar = Themed.Bar(barWidth, Palette.Blue, out _).With(new UIProgressAnimatorFeatLevel()).Placed(barWidth / 2, 0);
        var text = Themed.Text("", Spacing.Steps(28), quiet: true, size: Typography.Caption);
        text.Require<UILabelExtended>().Alignment = TextAlignment.Left;
        return new SceneObject("Progress", bar, text.With(new UILabelFeatProgress()).Placed(barWidth + Spacing.Gap + Spacing.Steps(14), 0));
    }

    // Left-aligned pips, one per level; a feat of one level shows its one, so that every row fills its card alike.
    private static SceneObject Levels() => new(
        "Levels",
        new Widget(),
        new UITableExtended
        {
            Columns = 0,
            Padding = new Vector2(Spacing.Step, 0),
            Pivot = Pivot.Left,
            CellAlignment = Pivot.Center,
            repositionOnChildrenAddedOrRemoved = true,
            updateAscendatScrollview = false,
        },
        new UIParentFeatLevels(FeatLevelPip.Build));

    private static SceneObject Reward()
    {
        var size = Spacing.Steps(7);
        var amount = Themed.OutsideText("Amount", Spacing.Steps(24), Typography.Title, bold: true).With(new UILabelCurrency());
        var label = amount.Require<UILabelExtended>();
        label.Alignment = TextAlignment.Left;
        // The target must include descendants, because the amount label is on a child object. Both
        // icons take the same spot, and the currency type of the reward picks which one is shown.
        return new SceneObject(
            "Reward",
            new UISetFeatReward(UISetFeatReward.Target.SelfAndDescendants),
            new SceneObject("Gold", SocialArt.Icon(SocialArt.Gold, Palette.Amber, size))
                .Placed(-Spacing.Steps(10), 0)
                .ShownWhen(new EvaluateFeatRewardType(CurrencyType.Gold)),
            new SceneObject("Gem", SocialArt.Icon(SocialArt.Gem, Palette.Violet, size))
                .Placed(-Spacing.Steps(10), 0)
                .ShownWhen(new EvaluateFeatRewardType(CurrencyType.Gem)),
            amount.Placed(Spacing.Steps(6), 0));
    }
}

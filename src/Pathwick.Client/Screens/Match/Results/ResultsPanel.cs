/*
 * Builds the post-game panel as one popup with a tab row, two exchangeable contents and a leave
 * button. Build creates the sequence manager, has Results lay out the chest tab and fill in the
 * manager's fields, and takes the standings from TablePanel. Within Results nothing is switched by
 * hand: each piece carries a condition on the chest's state, so closed chest, opening chest, open
 * chest and earned bars replace one another as that state moves on. The manager and the tree share
 * the same animation, coin, label and bar objects, and the manager itself is handed to the caller
 * instead of being attached here.
 */
using System.Collections.Generic;
using Pathwick.Client.Screens.Match.Earned;
using Pathwick.Client.Screens.Match.State;
using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.Shell.Adverts;
using Pathwick.Client.UI.Actions;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Containers;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Progress;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Data;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;
using static Pathwick.Client.UI.Theme.Themed;

namespace Pathwick.Client.Screens.Match.Results;

/// <summary>The post-game panel: the chest and what the match earned, or the final standings, and the way out.</summary>
internal static class ResultsPanel
{
    public const int Width = 760;
    /// <summary>
    /// The tabs at 252 and the leave button at -248 are set by hand for this height, whose edges
    /// lie at 300 and -300, so a change here must move them too.
    /// </summary>
    public const int Height = 600;

    private const int Inner = Width - (2 * Spacing.Inset);
    /// <summary>
    /// The chest is 214 high, so around 72 it reaches from -35 to 179 and stays above the reward
    /// line, whose top lies at -64.
    /// </summary>
    private const int ChestY = 72;
    /// <summary>
    /// Shared by the bar and the caption over it; both are centred on 60, so they run from -120 to
    /// 240 in their row.
    /// </summary>
    private const int BarWidth = 360;

    /// <param name="manager">The manager of the sequence, which plays the chest, the coins and the bars of this panel.</param>
    public static SceneObject Build(Atlas art, out ManagerPostGameResults manager)
    {
        // It must exist before Results runs, which stores the animations, coins and bars in it.
        // The panel does not hold it, so the caller has to put it into the scene.
        manager = new ManagerPostGameResults();
        var content = new SceneObject(
            "Content",
            new Widget { Width = Inner, Height = Height - (2 * Spacing.Inset) },
            Row(
                "Tabs",
                Spacing.Tight,
                FullWordTab("Pathwick_PostGame_Results", Palette.Amber, new SetPostGameSection(PostGameSection.Results), new EvaluatePostGameSection(PostGameSection.Results)),
                FullWordTab("Pathwick_PostGame_Table", Palette.Amber, new SetPostGameSection(PostGameSection.Table), new EvaluatePostGameSection(PostGameSection.Table)))
                .Placed(0, 252),
            Results(art, manager).ShownWhen(new EvaluatePostGameSection(PostGameSection.Results)),
            TablePanel.Build(art, Inner).Placed(0, 4).ShownWhen(new EvaluatePostGameSection(PostGameSection.Table)),
            Button("Pathwick_PostGame_Leave", ButtonKind.Quiet, new LeavePostGame()).Placed(0, -248));
        // Either section keeps the popup open, so changing tabs swaps only the content; with the
        // section None neither condition holds and the popup stays hidden.
        return Popup(
            "PostGame",
            AnyOf(new EvaluatePostGameSection(PostGameSection.Results), new EvaluatePostGameSection(PostGameSection.Table)),
            Width,
            Height,
            content);
    }

    private static SceneObject Results(Atlas art, ManagerPostGameResults manager)
    {
        // Both animations start disabled and are passed to the manager below. The six opening
        // frames at 12 a second take half a second; the two opened frames at 3 a second repeat
        // every two thirds of a second.
        var opening = new FrameAnimation { Frames = ResultsArt.OpeningFrames, FramesPerSecond = 12, Enabled = false };
        var opened = new FrameAnimation { Frames = ResultsArt.OpenedFrames, FramesPerSecond = 3, Loops = true, Enabled = false };
        // One container with two users: the coin instantiator takes it as its target, and Purse
        // puts it on the coin picture beside the balance. A second instance in either place would
        // part the flying coins from that picture.
        var purse = new UIContainer();
        var coins = new UIInstantiatorCoins(() => Coin(art), purse);
        var count = new UILabelEarnedCurrency();
        // The rows differ by their nulls: honor passes no value label and so gets no count, while
        // level passes no badges and so gets a circle with a number. The label factories receive
        // the row's own animator, which exists only once EarnedRow has made the bar.
        var (elo, eloBar) = EarnedRow(art, "Pathwick_PostGame_Rating", new UIProgressAnimatorEarnedElo(), ResultsArt.EloBadges, Palette.Amber, bar => new UILabelEarnedElo(bar));
        var (honor, honorBar) = EarnedRow(art, "Pathwick_PostGame_Honor", new UIProgressAnimatorEarnedHonor(), ResultsArt.HonorBadges, Palette.Green, null);
        var (level, levelBar) = EarnedRow(art, "Pathwick_PostGame_Level", new UIProgressAnimatorEarnedLevel(), null, Palette.Violet, bar => new UILabelEarnedLevel(bar));
        // The manager has to get the very instances that are placed in the tree below; a copy
        // would leave it driving something that is not on the screen. The bars are listed in the
        // order of their rows, from top to bottom.
        manager.chestOpeningAnimations = [opening];
        manager.chestOpenedAnimations = [opened];
        manager.coinInstantiator = coins;
        manager.earnedCoinsLabel = count;
        manager.earnAnimators = [eloBar, honorBar, levelBar];

        // Closed and WatchingVideo share the closed chest, the reward and the choices; Opening and
        // Opened share the purse; Finished shows the three earned rows alone. Only the opened
        // chest has a touch area, matching the tap hint in the purse. The watch button also needs
        // an available advert, and the row's RepositionOn repeats that same pair of conditions, so
        // that the skip button is lined up again whenever the watch button comes or goes; change
        // both together.
        return new SceneObject(
            "Results",
            new Widget { Width = Inner, Height = 440 },
            Chest(art, ResultsArt.ClosedChest).ShownWhen(AnyOf(new EvaluateChestState(ChestState.Closed), new EvaluateChestState(ChestState.WatchingVideo))),
            Chest(art, ResultsArt.ClosedChest, opening, new SoundOn { sound = "OpenChest" }.When(For(1, new EvaluateChestState(ChestState.Opening))))
                .ShownWhen(new EvaluateChestState(ChestState.Opening)),
            Chest(art, ResultsArt.OpenedFrames[0], opened, new TouchArea(), new OmitChestOpening(), new SoundOn { sound = "Aura" }.When(new EvaluateChestState(ChestState.Opened)), CoinSound(), new SceneObject(
                "Coins",
                new Widget { Width = 80, Height = 80 },
                new UIContainer(),
                new UIInstantiator { widthPercentage = 0.4f, heightPercentage = 0.4f },
                coins))
                .ShownWhen(new EvaluateChestState(ChestState.Opened)),
            Reward(art).ShownWhen(AnyOf(new EvaluateChestState(ChestState.Closed), new EvaluateChestState(ChestState.WatchingVideo))),
            Purse(art, purse, count).ShownWhen(AnyOf(new EvaluateChestState(ChestState.Opening), new EvaluateChestState(ChestState.Opened))),
            Row(
                "Choices",
                Spacing.Gap,
                Button("Pathwick_PostGame_Watch", ButtonKind.Confirm, new WatchVideo()).ShownWhen(new EvaluateChestState(ChestState.Closed), new EvaluateAvailableAd()),
                Button("Pathwick_PostGame_Skip", ButtonKind.Primary, new SkipChest()))
                .With(new RepositionOn { reposition = RepositionOn.RepositionCondition.OnBoth }.When(new EvaluateChestState(ChestState.Closed), new EvaluateAvailableAd()))
                .Placed(0, -164)
                .ShownWhen(AnyOf(new EvaluateChestState(ChestState.Closed), new EvaluateChestState(ChestState.WatchingVideo))),
            new SceneObject(
                "Earned",
                new Widget { Width = Inner, Height = 360 },
                elo.Placed(0, 112),
                honor.Placed(0, 0),
                level.Placed(0, -112))
                .ShownWhen(new EvaluateChestState(ChestState.Finished)));
    }

    /// <summary>
    /// Each state has a chest node of its own, and the common size and place make the exchange look
    /// like one chest that changes.
    /// </summary>
    private static SceneObject Chest(Atlas art, string sprite, params IScenePart?[] parts) =>
        new SceneObject("Chest", new Sprite { Atlas = art, SpriteName = sprite, Width = 200, Height = 214 }).With(parts).Placed(0, ChestY);

    // The coins start to fly half a second after the chest is open.
    private static SoundOn CoinSound() => new SoundOn { sound = "CoinSound" }.When(For(0.5f, new EvaluateChestState(ChestState.Opened)));

    /// <summary>
    /// Called through the instantiator's factory, so each call gives a new node; it has no position
    /// of its own here.
    /// </summary>
    private static SceneObject Coin(Atlas art) =>
        new("Coin", new Sprite { Atlas = art, SpriteName = ResultsArt.Coin, Width = 32, Height = 32 }, new UIComponent());

    /// <summary>
    /// Gold and gems share one picture. Each read builds a new dictionary, so the reader may keep
    /// it as its own.
    /// </summary>
    private static Dictionary<CurrencyType, string> CoinPicture => new() { [CurrencyType.Gold] = ResultsArt.Coin, [CurrencyType.Gem] = ResultsArt.Coin };

    /// <summary>What the match pays, with the offer of the video that opens the chest.</summary>
    private static SceneObject Reward(Atlas art) => new SceneObject(
        "Reward",
        new Widget { Width = Inner, Height = 48 },
        new UISetGameRewardCurrency(),
        Caption("Pathwick_PostGame_Reward", -60, TextAlignment.Right),
        new SceneObject("Coin", new Sprite { Atlas = art, Width = 36, Height = 36 }, new UISpriteCurrency(CoinPicture)).Placed(0, 0),
        Amount(new UILabelCurrency()))
        .Placed(0, -88);

    /// <summary>The balance that counts up while the coins fly into it.</summary>
    private static SceneObject Purse(Atlas art, UIContainer purse, UILabelEarnedCurrency count) => new SceneObject(
        "Purse",
        new Widget { Width = Inner, Height = 48 },
        new SceneObject("Coin", new Sprite { Atlas = art, SpriteName = ResultsArt.Coin, Width = 36, Height = 36 }, purse),
        Amount(count),
        Text("Pathwick_PostGame_Tap", Inner, quiet: true).Placed(0, -56).ShownWhen(new EvaluateChestState(ChestState.Opened)))
        .Placed(0, -100);

    /// <summary>
    /// The pivot follows the alignment, so x is the edge the text is held to and not its middle:
    /// the reward's caption ends at -60, left of the coin, which begins at -18.
    /// </summary>
    private static SceneObject Caption(string key, int x, TextAlignment alignment)
    {
        var caption = Word(key, Typography.Bold, Typography.Title, Palette.Text, 240, 36);
        caption.Alignment = alignment;
        caption.Pivot = alignment == TextAlignment.Right ? Pivot.Right : Pivot.Left;
        return new SceneObject("Caption", caption).Placed(x, 0);
    }

    /// <summary>
    /// The label gets no text here: the behaviour on the same node supplies it, so localize is off
    /// and the amount is not looked up as a key. With its left pivot at 32 it starts 14 to the
    /// right of a coin 36 wide, however long the number grows.
    /// </summary>
    private static SceneObject Amount(SceneBehaviour widget)
    {
        var label = new UILabelExtended
        {
            Font = Typography.Bold,
            FontSize = Typography.Heading,
            maxFontSize = Typography.Heading,
            Color = Palette.Amber,
            Alignment = TextAlignment.Left,
            Pivot = Pivot.Left,
            Width = 200,
            Height = 44,
            localize = false,
        };
        return new SceneObject("Amount", label, widget).Placed(32, 0);
    }

    /// <summary>One earned value: its badge or level, its name, its bar and its count.</summary>
    private static (SceneObject Row, UIProgressAnimatorEarned Bar) EarnedRow(
        Atlas art, string key, UIProgressAnimatorEarned earned, IReadOnlyDictionary<int, string>? badges, Color color, System.Func<UIProgressAnimator, SceneBehaviour>? value)
    {
        // The bar comes first, because the badge or level number and the count all follow the
        // animator it hands out. The earned behaviour sits on the bar's own node.
        var bar = Bar(BarWidth, color, out var animator, sounds: true).With(earned).Placed(60, -14);
        // Without badges the level is written as a number on a circle; with them a sprite picks
        // its picture by level from a copy, which leaves the shared dictionary of ResultsArt
        // untouched.
        SceneObject badge = badges is null
            ? new SceneObject(
                "Level",
                Shape(ThemeAtlases.Circle, color, 64, 64),
                new SceneObject("Number", LevelNumber(), new UILabelProgressAnimatorLevel(animator)))
            : new SceneObject(
                "Badge",
                new Sprite { Atlas = art, Width = 64, Height = 64 },
                new UISpriteProgressAnimatorLevel(animator) { sprites = new Dictionary<int, string>(badges) });
        var caption = Word(key, Typography.Bold, Typography.Title, Palette.Text, BarWidth, 32);
        caption.Alignment = TextAlignment.Left;
        var row = new SceneObject(
            "Row",
            new Widget { Width = Inner - 64, Height = 88 },
            badge.Placed(-190, 0),
            new SceneObject("Caption", caption).Placed(60, 20),
            bar);
        // The count is 140 wide around 170, so it ends at 240, flush with the bar. It shares the
        // caption's line from 100 on, so a long caption would run into it.
        if (value is not null)
        {
            var count = Word("", Typography.Bold, Typography.Body, Palette.QuietText, 140, 28);
            count.localize = false;
            count.Alignment = TextAlignment.Right;
            row.Attach(new SceneObject("Count", count, value(animator)).Placed(170, 20));
        }

        // The caller places the row and passes the behaviour on to the manager.
        return (row, earned);
    }

    /// <summary>
    /// The box of 56 leaves 4 free on either side within the circle of 64.
    /// </summary>
    private static UILabelExtended LevelNumber() => new()
    {
        Font = Typography.Bold,
        FontSize = Typography.Title,
        maxFontSize = Typography.Title,
        Color = Palette.Night,
        Alignment = TextAlignment.Center,
        Width = 56,
        Height = 36,
        localize = false,
    };
}

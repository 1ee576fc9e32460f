/*
 * Builds the scene tree of the match's left panel: a card holding a row of tabs, the turn timers
 * and four sections that share the space under the tabs. Each tab carries a SetInGameSection for
 * its section, and EvaluateInGameSection decides both which section shows and which tab is lit, so
 * tabs and sections never refer to each other directly. Seats are not built up front:
 * UIParentGamePlayers is handed SeatRow and EmptySeat as factories. The widgets in a row follow
 * their own seat once bound, so the class keeps no match state, only layout constants.
 */
using System;
using System.Numerics;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Screens.Match.Messages;
using Pathwick.Client.Screens.Match.Results;
using Pathwick.Client.Screens.Match.Scene.Seats;
using Pathwick.Client.Screens.Match.Timers;
using Pathwick.Client.Screens.Match.Standings;
using Pathwick.Client.Screens.Match.State;
using Pathwick.Client.Screens.Match.Votes;
using Pathwick.Client.Screens.Shop.Avatars;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Tables;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Match.Scene.Pieces;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Match.Scene;

/// <summary>The panel at the left: every seat of the match, whose turn it is, and what wins.</summary>
internal static class SidePanel
{
    private const int Width = 296;
    private const int RowHeight = 80;
    /// <summary>
    /// The 32 is 16 on either side, the same inset Section gives its content: 296 - 32 = 264.
    /// </summary>
    private const int RowWidth = Width - 32;
    private const int AvatarSize = 48;
    private const int TeamSize = 22;
    /// <summary>
    /// The avatar's left edge is at 56, so its centre is at 56 + 24 = 80. Around places things by
    /// their centre, which is why the layout keeps middles beside edges.
    /// </summary>
    private const int AvatarMiddle = 56 + (AvatarSize / 2);
    /// <summary>
    /// The avatar ends at 80 + 24 = 104, and 6 more units of space put the start of the text at
    /// 110.
    /// </summary>
    private const int TextLeft = AvatarMiddle + (AvatarSize / 2) + 6;

    // The name ends where the seat's score is written; the state line, below it, runs to the row's edge.
    private const int TextWidth = RowWidth - SeatStanding.ScoreMargin - SeatStanding.ScoreWidth - Spacing.Step - TextLeft;
    /// <summary>
    /// No score is written at the height of the state line, so only the row's edge limits it: 264 -
    /// 110 leaves 154, less one gap.
    /// </summary>
    private const int StateWidth = RowWidth - Spacing.Gap - TextLeft;
    private const int StateMiddle = TextLeft + (StateWidth / 2);
    private const int TextMiddle = TextLeft + (TextWidth / 2);
    private const int TabHeight = Spacing.ButtonHeight;
    /// <summary>
    /// Room for the tab row with one gap above it and one below. The seats and the other sections
    /// start here, so a taller tab moves them all down.
    /// </summary>
    private const int SectionTop = TabHeight + (2 * Spacing.Gap);

    /// <summary>
    /// Fixed width, with a height that follows the screen less 32 at top and bottom. The card and
    /// its NarrowScreenFit take the same anchors; giving them different ones would make the fit
    /// work from a place the card does not have.
    /// </summary>
    private static readonly AnchorSet Place =
        new(Anchor.ToParent(0, Spacing.Gap), Anchor.ToParent(0, Spacing.Gap + Width), Anchor.ToParent(0, 32), Anchor.ToParent(1, -32));

    /// <summary>Where the panel ends, from the left of a screen of this width.</summary>
    public static int RightAt(float screenWidth) => Spacing.Gap + NarrowScreenFit.Scaled(Width, screenWidth);

    public static SceneObject Build(MatchArt art)
    {
        // Read once and captured by the row factory, so the team pennants of all rows draw from
        // the same atlas.
        var results = ResultsArt.Atlas;
        return Card("Side", Palette.Panel,
        Place,
        new NarrowScreenFit(Place, fixedAt: new Vector2(0, 0.5f), fixedOffset: new Vector2(Spacing.Gap, 0)),
        Tabs(),
        TurnTimers(),
        new SceneObject(
            "Players",
            new Widget { Anchors = AnchorSet.FillParent() },
            new SceneObject(
                "Seats",
                new Widget { Anchors = new AnchorSet(Anchor.ToParent(0.5f), Anchor.ToParent(0.5f), Anchor.ToParent(1, -SectionTop), Anchor.ToParent(1, -SectionTop)) },
                new UITableExtended { Columns = 1, Pivot = Pivot.Top, CellAlignment = Pivot.Center, Padding = new Vector2(0, 6), repositionOnChildrenAddedOrRemoved = true },
                new UIParentGamePlayers(() => SeatRow(art, results), EmptySeat)),
            new SceneObject(
                "Mode",
                Text("", Typography.Title, Palette.Text, Around(0.5f, 0, 0, 76, RowWidth, 36), bold: true, TextAlignment.Center),
                new UILabelModeWords("Pathwick_Mode_")),
            new SceneObject(
                "ModeText",
                Text("", Typography.Body, Palette.QuietText, Around(0.5f, 0, 0, 40, RowWidth, 30), alignment: TextAlignment.Center),
                new UILabelModeWords("Pathwick_ModeText_")),
            Spectators())
            .ShownWhen(new EvaluateInGameSection(InGameSection.Players)),
        Section(ChatSection.Build(RowWidth), InGameSection.Chat),
        Section(SettingsSection.Build(RowWidth), InGameSection.Settings),
        Section(RulesSection.Build(RowWidth), InGameSection.Rules));
    }

    private static SceneObject Spectators()
    {
        // The count's root node must carry a widget, since its anchors are replaced here to suit
        // this panel.
        var count = SpectatorCount.Build(RowWidth);
        count.Require<Widget>().Anchors = Around(0.5f, 0, 0, 116, RowWidth, 32);
        return count;
    }

    // Kept apart from the seat rows, which go with their panel: a hidden list destroys its rows and would lose the time-out move.
    private static SceneObject TurnTimers() => new(
        "TurnTimers",
        new UIParentGamePlayers(() => new SceneObject("Timer", new ManagerPlayerTurnTimer()), () => new SceneObject("EmptySeat")));

    // One icon tab per panel, the open one lit.
    private static SceneObject Tabs()
    {
        // Tabs come in the order of the enum's values. A new section gets a tab by itself and
        // narrows the others, but it also needs an icon from MatchIcons.Tab and content in Build.
        var sections = Enum.GetValues<InGameSection>();
        var tabs = new SceneObject("Tabs", new Widget { Anchors = Around(0.5f, 1, 0, -(TabHeight / 2) - Spacing.Gap, RowWidth, TabHeight) });
        for (var i = 0; i < sections.Length; i++)
        {
            var section = sections[i];
            // Whole-number division: four sections give slots of 66, with the second tab centred
            // at 66 + 33 = 99. A remainder stays empty at the right end, as with five sections,
            // where 5 * 52 = 260 of 264.
            var slot = RowWidth / sections.Length;
            tabs.Attach(new SceneObject(
                $"{section}",
                new Sprite { Atlas = ThemeAtlases.Buttons, SpriteName = ThemeAtlases.Button, Kind = SpriteKind.Sliced, Anchors = Around(0, 0.5f, (slot * i) + (slot / 2), 0, slot - Spacing.Tight, TabHeight) },
                new TouchArea(),
                new ButtonLook(Palette.Panel, Palette.Text, Palette.Card),
                new SetInGameSection(section),
                new SceneObject("Icon", new Sprite { Atlas = MatchIcons.Atlas, SpriteName = MatchIcons.Tab(section), Color = Palette.Text, Anchors = AnchorSet.FillParent(Spacing.Tight + Spacing.Step), Depth = 1 }))
                .With(new SetLookOn(SetLookOn.State.Selected).When(new EvaluateInGameSection(section))));
        }

        return tabs;
    }

    /// <summary>
    /// Overwrites the anchors of the content's root, which must have a widget, so that it fills the
    /// panel below the tabs. The side insets of 16 leave exactly the RowWidth that the sections are
    /// built with.
    /// </summary>
    private static SceneObject Section(SceneObject content, InGameSection section)
    {
        content.Require<Widget>().Anchors = new AnchorSet(Anchor.ToParent(0, 16), Anchor.ToParent(1, -16), Anchor.ToParent(0, 16), Anchor.ToParent(1, -SectionTop));
        return content.ShownWhen(new EvaluateInGameSection(section));
    }

    /// <summary>
    /// The four state lines share one place, so their conditions must exclude each other.
    /// Elimination comes first, then the turn, then the last move, and InPlay takes the rest: a
    /// seat that made the last move and is on turn again shows only Turn. A new state has to be
    /// negated in the lines it outranks. The row has no anchors of its own, as the table places it
    /// and RowSize sizes it.
    /// </summary>
    private static SceneObject SeatRow(MatchArt art, Atlas results) => Card("Seat", Palette.Card,
        AnchorSet.None,
        Dot(art),
        Avatar(),
        Team(results),
        new SceneObject("Name", Nickname(Text("", Typography.Body, Palette.Text, Around(0, 0.5f, TextMiddle, 12, TextWidth, 32), bold: true)), new UILabelPlayerName()),
        State("Turn", "Pathwick_Game_Turn", Palette.Amber, OnTurn(), Not(new EvaluatePlayerEliminated())),
        State("Out", "Pathwick_Game_Out", Palette.QuietText, new EvaluatePlayerEliminated()),
        State("LastMove", "Pathwick_Play_LastMove", Palette.QuietText, new EvaluatePlayerLastAction(), Not(OnTurn()), Not(new EvaluatePlayerEliminated())),
        State("InPlay", "Pathwick_Game_InPlay", Palette.QuietText, Not(OnTurn()), Not(new EvaluatePlayerEliminated()), Not(new EvaluatePlayerLastAction())),
        new SceneObject(
            "Active",
            new Sprite { Atlas = ThemeAtlases.Base, SpriteName = ThemeAtlases.Outline20, Kind = SpriteKind.Sliced, Color = Palette.Amber, Anchors = AnchorSet.FillParent() })
            .ShownWhen(OnTurn()))
        .With(SeatStanding.Build(RowWidth, RowHeight))
        .With(new RowSize());

    // The seat whose turn it is; once the match is over, nobody's turn is running.
    private static IConditionEvaluator OnTurn() => AllOf(new EvaluateIsActivePlayer(), Not(MatchState.Over()));

    // One line under the name tells how the seat stands; exactly one of them holds at a time.
    private static SceneObject State(string name, string key, Color color, params IConditionEvaluator[] conditions) =>
        Words(name, key, Typography.Body, color, Around(0, 0.5f, StateMiddle, -18, StateWidth, 26)).ShownWhen(conditions);

    /// <summary>
    /// Takes the same RowSize as a taken seat, so the list keeps its spacing whether or not a seat
    /// is filled. It holds no widget that needs a player.
    /// </summary>
    private static SceneObject EmptySeat() => Card("EmptySeat", Palette.Card, AnchorSet.None, new RowSize())
        .With(Words("Caption", "Pathwick_Game_EmptySeat", Typography.Button, Palette.QuietText, AnchorSet.FillParent(16), alignment: TextAlignment.Center));

    // The player's avatar on a tile of the seat's colour, between the colour dot and the name.
    private static SceneObject Avatar()
    {
        // Palette.Text is only the starting tint: UISpritePlayerColor needs the sprite on its own
        // node and replaces the colour there, keeping the alpha.
        var tile = Themed.Shape(ThemeAtlases.Round16, Palette.Text, AvatarSize, AvatarSize);
        tile.Anchors = Around(0, 0.5f, AvatarMiddle, 0, AvatarSize, AvatarSize);
        tile.Depth = AvatarBadge.FrameDepth;
        return new SceneObject("AvatarTile", tile, new UISpritePlayerColor(), AvatarBadge.Build(AvatarSize));
    }

    // The seat's team pennant on the avatar's lower corner; none in a match of all against all.
    private static SceneObject Team(Atlas results) => new(
        "Team",
        new Sprite { Atlas = results, Anchors = Around(0, 0.5f, AvatarMiddle + (AvatarSize / 2) - 4, -(AvatarSize / 2) + 6, TeamSize, TeamSize), Depth = BoardTemplates.MarkDepth + 1 },
        new UISpritePlayerTeam(ResultsArt.Teams));

    /// <summary>
    /// Centred at 36 and 32 wide, it spans 20 to 52, which leaves 4 units before the avatar at 56.
    /// </summary>
    private static SceneObject Dot(MatchArt art) => new(
        "Dot",
        new Sprite { Atlas = art.Token, SpriteName = "body", Anchors = Around(0, 0.5f, 36, 0, 32, 32), Depth = BoardTemplates.MarkDepth },
        new UISpritePlayerColor());

    /// <summary>Gives a row of the seat list its size, which the list's table lays out.</summary>
    private sealed class RowSize : SceneBehaviour
    {
        /// <summary>
        /// The rows are built with AnchorSet.None, so nothing else here gives them a size. The
        /// widget must sit on the same node as this behaviour.
        /// </summary>
        protected override void OnCreated() => Node.Require<Widget>().Resize(RowWidth, RowHeight);
    }
}

/*
 * Builds one carousel page, with a header line on top, the settings at the left and the teams at
 * the right. Build only lays out nodes and widgets; the index goes into the node's name and picks
 * no game. Header stacks a label for each game state at one spot and leaves it to
 * EvaluateGameState to show the one that fits.
 */
using Pathwick.Client.Screens.Match.Messages;
using Pathwick.Client.Screens.Match.State;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.UI.Tables;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Widgets;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;
using static Pathwick.Client.Screens.Load.LoadPopups;

namespace Pathwick.Client.Screens.Lobby.Room.Screen;

/// <summary>One page of the room's carousel: a game's number, who is in it, how far it is, its settings and its teams.</summary>
internal static class RoomPage
{
    /// <summary>
    /// RoomOverlay sizes the carousel and its other two panels by these constants too, so a change
    /// here resizes them all.
    /// </summary>
    public const int Width = 205 * Spacing.Step;
    public const int Height = 100 * Spacing.Step;

    private static readonly int SettingsWidth = Spacing.Steps(50);
    // Nine lines of captions with their gaps.
    private static readonly int SettingsHeight = (9 * Typography.Caption * 3 / 2) + (8 * Spacing.Step);
    /// <summary>
    /// Three insets are taken off: the left margin, the space between the columns and the right
    /// margin. Static fields are initialized in textual order, so this must stay below
    /// SettingsWidth, or it would read 0.
    /// </summary>
    private static readonly int TeamsWidth = Width - SettingsWidth - (3 * Spacing.Inset);

    /// <summary>
    /// A state without an entry here shows no word in the header.
    /// </summary>
    private static readonly (GameState State, string Key)[] States =
    [
        (GameState.NeedsPlayers, "Base_Room_State_NeedsPlayers"),
        (GameState.ReadyToStart, "Base_Room_State_ReadyToStart"),
        (GameState.Starting, "Base_Room_State_Starting"),
        (GameState.Running, "Base_Room_State_Running"),
        (GameState.Finished, "Base_Room_State_Finished"),
        (GameState.Cancelled, "Base_Room_State_Cancelled"),
    ];

    public static SceneObject Build(int index)
    {
        // Coordinates start at the page's centre. The settings are placed by their middle, hence
        // the half of SettingsHeight, while the teams hang from their top pivot; both columns
        // therefore begin a gap and a tight space below this line. SettingsHeight has to keep pace
        // with the nine lines of RoomPieces.Settings, or the columns no longer start level.
        var top = (Height / 2) - Spacing.Inset - (Spacing.ButtonHeight / 4);
        var left = -(Width / 2) + Spacing.Inset;
        var teamsX = (Width / 2) - Spacing.Inset - (TeamsWidth / 2);
        return Themed.Panel(
            $"Page{index}",
            Width,
            Height,
            RoomPieces.Figure("Id", Spacing.Steps(30), new UIGameId()).Placed(left + Spacing.Steps(15), top),
            Header(top),
            RoomPieces.Settings(SettingsWidth).Placed(left + (SettingsWidth / 2), top - Spacing.Gap - Spacing.Tight - (SettingsHeight / 2)),
            new SceneObject(
                "Teams",
                new UITableExtended
                {
                    Columns = 1,
                    Padding = new System.Numerics.Vector2(0, Spacing.Step),
                    Pivot = Pivot.Top,
                    CellAlignment = Pivot.Top,
                    updateAscendatScrollview = false,
                    repositionOnChildrenAddedOrRemoved = true,
                    repositionOnChildrenChange = true,
                },
                new UIParentTeams(() => TeamRow.Build(TeamsWidth)),
                new UITableTeams(RoomArt.Columns()))
                .Placed(teamsX, top - Spacing.Gap - Spacing.Tight));
    }

    // The state in words in the middle, and the counts of players and spectators at the right.
    private static SceneObject Header(int top)
    {
        // The counts are placed back from the right margin in two pairs, each with its icon 12
        // steps before its figure: 38 and 26 for players, 14 and 2 for spectators.
        var countWidth = Spacing.Steps(10);
        var right = (Width / 2) - Spacing.Inset;
        var header = new SceneObject(
            "Header",
            RoomPieces.Icon("PlayersIcon", MatchIcons.Atlas, MatchIcons.Tab(InGameSection.Players), Palette.QuietText).Placed(right - Spacing.Steps(38), top),
            RoomPieces.Figure("Players", countWidth, new UIGamePlayers()).Placed(right - Spacing.Steps(26), top),
            RoomPieces.Icon("SpectatorsIcon", MatchIcons.Atlas, MatchIcons.Spectators, Palette.QuietText).Placed(right - Spacing.Steps(14), top),
            RoomPieces.Figure("Spectators", countWidth, new UIGameSpectators()).Placed(right - Spacing.Steps(2), top));
        foreach (var (state, key) in States)
        {
            // All the labels share this position, so each needs its own condition to keep the
            // words from overlapping.
            header.Attach(RoomPieces.LeftText(key, Spacing.Steps(80), quiet: true)
                .ShownWhenState(state)
                .Placed(-(Width / 2) + Spacing.Inset + Spacing.Steps(76), top));
        }

        return header;
    }

    /// <summary>
    /// Logic is named in full because its extension methods are not imported here.
    /// </summary>
    private static SceneObject ShownWhenState(this SceneObject node, GameState state) =>
        UI.Conditions.Logic.ShownWhen(node, new EvaluateGameState(state));
}

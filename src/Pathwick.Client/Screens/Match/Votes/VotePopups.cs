/*
 * Builds the match's pop-ups, which appear and vanish by their conditions instead of being opened
 * by a call. The abandon and end-vote questions follow flags that the settings buttons set and the
 * pop-ups' own buttons clear. A confirmed end-vote question requests the vote; once the game state
 * is VotingCancelation, a player who still has to answer sees Answer, and one who has answered
 * sees Waiting with a mark per seat.
 */
using System.Numerics;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Match.Messages;
using Pathwick.Client.Screens.Match.Scene.Seats;
using Pathwick.Client.UI.Tables;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users.Games;
using static Pathwick.Client.UI.Conditions.Logic;
using static Pathwick.Client.UI.Theme.Themed;

namespace Pathwick.Client.Screens.Match.Votes;

/// <summary>The questions of abandoning and of ending the match by vote, and the vote while it runs.</summary>
internal static class VotePopups
{
    private const int Width = 600;
    private const int Height = 280;
    /// <summary>
    /// The room left between the insets at both sides, shared by headings, texts and the row of
    /// seat marks.
    /// </summary>
    private const int TextWidth = Width - (2 * Spacing.Inset);
    private const int MarkSize = Spacing.ArrowSize;
    private const string Answered = "icons/check-fat";

    /// <summary>The abandon question, which spectators have too, and the vote's pop-ups, which only players have.</summary>
    /// <remarks>A spectator's client conditions stay unknown, which would leave a pop-up as it was made: a parent hides them.</remarks>
    public static SceneObject[] Build() =>
    [
        Abandon(),
        new SceneObject("PlayerPopups", new Widget { Anchors = AnchorSet.FillParent() }, AskToEnd(), Answer(), Waiting())
            .ShownWhen(new EvaluateClientGameSituation(UserGameSituation.Playing)),
    ];

    // A match that ends while its question stands can no longer be abandoned: the question goes with the match.
    private static SceneObject Abandon() => Popup(
        "AbandonPopup",
        AllOf(
            new EvaluateClickedAbandon(),
            AnyOf(new EvaluateGameState(GameState.Running), new EvaluateGameState(GameState.VotingCancelation), new EvaluateGameState(GameState.Starting))),
        Width,
        Height,
        Heading("Pathwick_Play_Abandon", TextWidth),
        Text("Pathwick_Play_Abandon_Text", TextWidth, quiet: true),
        Row(
            "Buttons",
            Spacing.Gap,
            Button("Pathwick_Play_Stay", ButtonKind.Quiet, new SetClickedAbandon(ActionType.False)),
            Button("Pathwick_Play_Abandon_Confirm", ButtonKind.Cancel, new AbandonGame()).With(new SetClickedAbandon(ActionType.False))));

    /// <summary>
    /// The negated state takes the question away as soon as a vote runs, even one that another
    /// player started, so that it does not stand together with the vote's own pop-ups. The confirm
    /// button carries two behaviours: one requests the vote, the other clears the flag, which
    /// closes the question without waiting for the server.
    /// </summary>
    private static SceneObject AskToEnd() => Popup(
        "VoteEndPopup",
        AllOf(new EvaluateClickedVoteEnd(), Not(new EvaluateGameState(GameState.VotingCancelation))),
        Width,
        Height,
        Heading("Pathwick_Play_VoteEnd", TextWidth),
        Text("Pathwick_Play_VoteEnd_Text", TextWidth, quiet: true),
        Row(
            "Buttons",
            Spacing.Gap,
            Button("Pathwick_Play_No", ButtonKind.Quiet, new SetClickedVoteEnd(ActionType.False)),
            Button("Pathwick_Play_VoteEnd_Confirm", ButtonKind.Confirm, new VoteCancelation(end: true)).With(new SetClickedVoteEnd(ActionType.False))));

    /// <summary>
    /// No flag is involved, so neither button closes this pop-up by itself. It goes when the game
    /// leaves the voting state or the client no longer has to vote: a no ends the vote for all,
    /// while a yes that leaves the vote running leads on to Waiting.
    /// </summary>
    private static SceneObject Answer() => Popup(
        "VoteAnswerPopup",
        AllOf(new EvaluateGameState(GameState.VotingCancelation), new EvaluateClientMustVote()),
        Width,
        Height,
        Heading("Pathwick_Play_Voting", TextWidth),
        Text("Pathwick_Play_Voting_Question", TextWidth, quiet: true),
        Row(
            "Buttons",
            Spacing.Gap,
            Button("Pathwick_Play_No", ButtonKind.Cancel, new VoteCancelation(end: false)),
            Button("Pathwick_Play_Yes", ButtonKind.Confirm, new VoteCancelation(end: true))));

    /// <summary>
    /// Shares the voting state with Answer and negates its second condition, so a player sees one
    /// of the two at a time. The blank built by the second factory has the same MarkSize as a
    /// seat's mark, which keeps the cells even whichever is used.
    /// </summary>
    private static SceneObject Waiting() => Popup(
        "VoteWaitingPopup",
        AllOf(new EvaluateGameState(GameState.VotingCancelation), Not(new EvaluateClientMustVote())),
        Width,
        Height,
        Heading("Pathwick_Play_Voting", TextWidth),
        Text("Pathwick_Play_Voting_Waiting", TextWidth, quiet: true),
        new SceneObject(
            "Seats",
            new Widget { Width = TextWidth, Height = MarkSize },
            new UITableExtended { Columns = 0, Padding = new Vector2(Spacing.Tight, 0), Pivot = Pivot.Center, CellAlignment = Pivot.Center, repositionOnChildrenAddedOrRemoved = true },
            new UIParentGamePlayers(SeatMark, () => new SceneObject("Empty", new Widget { Width = MarkSize, Height = MarkSize }))));

    // A seat's colour, with an hourglass until it has answered and a tick once it has.
    private static SceneObject SeatMark() => new(
        "Seat",
        Shape(ThemeAtlases.Circle, Palette.Line, MarkSize, MarkSize),
        new UISpritePlayerColor(),
        Icon("Waiting", MatchIcons.Atlas, MatchIcons.Hurry).ShownWhen(new EvaluatePlayerMustVote()),
        Icon("Answered", ThemeAtlases.Base, Answered).ShownWhen(Not(new EvaluatePlayerMustVote())));

    /// <summary>
    /// Smaller than the seat's circle by Spacing.Tight, so that the player's colour stays visible
    /// around it, and at depth 1 to lie over the circle. Both icons take the same place; their
    /// opposite conditions keep them from showing together.
    /// </summary>
    private static SceneObject Icon(string name, Atlas atlas, string sprite) => new(
        name,
        new Sprite { Atlas = atlas, SpriteName = sprite, Color = Palette.Night, Width = MarkSize - Spacing.Tight, Height = MarkSize - Spacing.Tight, Depth = 1 });
}

using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.Screens.Match.Scene.Seats;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Users.Games;
using static Pathwick.Client.Screens.Match.Scene.Pieces;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Match.Timers;

/// <summary>Tells the player for a moment, over the board, that the countdown of a new turn of theirs has begun; a move ends the moment.</summary>
internal static class TurnBanner
{
    private const float Seconds = 1.5f;

    // A spectator has no seat, which would leave the condition unknown and the banner as it was made: a parent hides it.
    public static SceneObject Build() => new SceneObject(
        "YourTurn",
        new Widget { Anchors = AnchorSet.FillParent() },
        new OwnSeat(),
        Card(
            "Banner",
            Palette.Panel,
            Around(0.5f, 1, 24, -96, 360, 80),
            new Panel { Depth = Depths.Popup - 1, Anchors = AnchorSet.FillParent() },
            Entrance.Fade(),
            Words("Caption", "Pathwick_Play_YourTurn", Typography.Heading, Palette.Amber, AnchorSet.FillParent(Spacing.Gap), bold: true, TextAlignment.Center))
            .With(new SetShownEasedOn().When(AllOf(For(Seconds, new EvaluatePlayerFirstTimerOn()), new EvaluateIsActivePlayer()))))
        .ShownWhen(new EvaluateClientGameSituation(UserGameSituation.Playing));

    /// <summary>Binds the seat widgets below it to the client's own seat, once, when created.</summary>
    private sealed class OwnSeat : SceneBehaviour
    {
        protected override void OnCreated()
        {
            if (App.Player is { } seat)
            {
                Node.Hand<UIPlayer>(widget => widget.Player = seat);
            }
        }
    }
}

/*
 * Checks the conditions and buttons that show, close and remember the match's pop-ups, apart from
 * the full match screen. The tests attach small scene objects to the stage of a client in a match,
 * change MatchState.InGame directly or through a button's OnClicked, and read whether the pop-up
 * or condition followed. ShowControlsPopUp serves as the handy condition to turn on and off, also
 * where the pop-up under test has nothing to do with the controls.
 */
using System;
using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.Screens.Match.Popups;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;
using static Pathwick.Client.UI.Conditions.ConditionEvaluation;

namespace Pathwick.Client.Tests.Screens.Match.Popups;

public sealed class PopupTests : IDisposable
{
    private readonly TestClient app = new TestClient().InMatch();

    public void Dispose() => app.Dispose();

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_closed_pop_up_comes_back_when_its_conditions_hold_again_only_if_it_may_show_more_than_once(bool showJustOnce, bool comesBack)
    {
        var state = MatchState.InGame;
        var popup = new SceneObject("Popup");
        var shown = new EvaluatePopupShown(popup, showJustOnce).When(new EvaluateGameControlsPopUp());
        app.Stage.Attach(popup.ShownWhen(shown));

        state.ShowControlsPopUp = true;
        Assert.True(popup.IsActive);
        Assert.Equal([popup], state.Popups);

        // Closing turns the pop-up's own condition false although ShowControlsPopUp is still true.
        new HidePopup(popup).OnClicked();
        Assert.False(popup.IsActive);
        Assert.Equal(ContitionValue.False, shown.Evaluation.Value);

        // The flag has to fall and rise again before the pop-up may return; with showJustOnce it
        // stays closed even then.
        state.ShowControlsPopUp = false;
        state.ShowControlsPopUp = true;
        Assert.Equal(comesBack, popup.IsActive);
    }

    [Theory]
    [InlineData(ToggleGameControlsPopUp.Action.Show, true, true)]
    [InlineData(ToggleGameControlsPopUp.Action.Hide, true, false)]
    [InlineData(ToggleGameControlsPopUp.Action.Toogle, false, true)]
    [InlineData(ToggleGameControlsPopUp.Action.Toogle, true, false)]
    public void The_game_controls_button_opens_closes_or_switches_the_pop_up(ToggleGameControlsPopUp.Action action, bool before, bool after)
    {
        var state = MatchState.InGame;
        state.ShowControlsPopUp = before;
        // The event is expected once in each case, even when Show finds the pop-up already open
        // and the value does not change.
        var raised = 0;
        state.onSetShowControlsPopUp += () => raised++;

        new ToggleGameControlsPopUp(action).OnClicked();

        Assert.Equal((after, 1), (state.ShowControlsPopUp, raised));
    }

    /// <summary>
    /// The rows hold functions rather than finished objects, because the data is read before the
    /// test's constructor has set up the client.
    /// </summary>
    public static TheoryData<Func<IConditionEvaluator>, Action> StoredFlags => new()
    {
        { () => new EvaluateControlsPopUpShown(), () => new SetControlsPopUpShown().OnClicked() },
        { () => new EvaluateModesPopUpShown(), () => new SetModesPopUpShown().OnClicked() },
    };

    [Theory]
    [MemberData(nameof(StoredFlags))]
    public void A_pop_up_marked_as_shown_counts_as_shown_in_this_and_every_later_match_screen(Func<IConditionEvaluator> condition, Action markShown)
    {
        var now = Evaluating(condition());
        Assert.Equal(ContitionValue.False, now.Evaluation.Value);

        markShown();
        // Resets the in-game state after the mark was made. The condition started earlier and a
        // new one must both still read true, so the mark has to outlive that state.
        App.Controls.Main.Game.ResetInGame();

        Assert.Equal(ContitionValue.True, now.Evaluation.Value);
        Assert.Equal(ContitionValue.True, Evaluating(condition()).Evaluation.Value);
    }

    [Fact]
    public void A_token_pop_up_is_bound_to_its_token_and_to_the_seat_that_owns_it_while_its_conditions_hold()
    {
        var token = app.Data.Board.GetComponentInChildren<PathwickToken>(app.Seat(2).Id)!;
        var creator = new InstantiateTokenPopupOn(() => new SceneObject(
            "Bubble",
            new SeatProbe(),
            new SceneObject("Hidden", new TokenProbe()) { Shown = false })).When(new EvaluateGameControlsPopUp());
        creator.Component = token;
        var host = app.Stage.Attach(creator);

        MatchState.InGame.ShowControlsPopUp = true;
        var bubble = Assert.Single(host.Children);
        Assert.Same(app.Seat(2), bubble.Require<SeatProbe>().Player);
        // The token reaches a component in a hidden child too, so binding does not depend on what
        // is shown.
        Assert.Same(token, bubble.FindBelow<TokenProbe>()!.Component);

        MatchState.InGame.ShowControlsPopUp = false;
        // No frame has run since the condition fell, so the bubble is checked for being marked for
        // removal, not for being gone.
        Assert.True(bubble.IsDoomed);
    }

    /// <summary>
    /// Attaches the condition before starting it and returns the same object, so that a test can go
    /// on reading its value.
    /// </summary>
    private T Evaluating<T>(T condition)
        where T : IConditionEvaluator
    {
        app.Stage.Attach(condition);
        condition.StartEvaluating();
        return condition;
    }

    private sealed class SeatProbe : UIPlayer;

    private sealed class TokenProbe : SceneBehaviour, IUIGameComponent<PathwickToken>
    {
        public PathwickToken? Component { get; set; }
    }
}

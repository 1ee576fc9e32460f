/*
 * Checks how conditions combine and when an action hears of the result. `Switch` supplies the
 * inputs, the logic helpers or evaluators join them, and `Recorder` writes each outcome as T or F,
 * so a string shows both the order and the number of firings. The handler count of `Switch` shows
 * when a combination has stopped listening.
 */
using System;
using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Scenes;
using Tovek.Testing;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Tests.UI.Conditions;

public sealed class CombinationTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly Recorder action = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void An_action_waits_until_every_condition_is_known_and_then_fires_at_every_change()
    {
        var (a, b) = (new Switch(false), new Switch());
        test.Attach(action.When(a, Not(b)));
        a.Set(true);
        Assert.Equal("", action.Outcomes);

        b.Set(false);
        b.Set(true);
        // The outcome was false already, yet the action fires again, giving the second F. A plain
        // action reports every change of its inputs, not only changes of the result.
        a.Set(false);

        Assert.Equal("TFF", action.Outcomes);
    }

    [Fact]
    public void Nesting_passes_on_only_changes_of_the_outcome()
    {
        var (a, b) = (new Switch(true), new Switch(false));
        test.Attach(action.When(AnyOf(a, b)));

        // `AnyOf` is true already through `a`, so this and the next step pass nothing on; only the
        // last switch going false gives an F.
        b.Set(true);
        a.Set(false);
        b.Set(false);

        Assert.Equal("TF", action.Outcomes);
    }

    [Fact]
    public void An_object_that_hid_itself_returns_but_one_hidden_by_its_parent_stops_listening()
    {
        var condition = new Switch(false);
        var node = new SceneObject("Node").ShownWhen(condition);
        var parent = test.Attach(node);
        Assert.False(node.Shown);

        condition.Set(true);
        Assert.True(node.Shown);

        parent.Shown = false;
        Assert.Equal(0, condition.Listeners);
        // Nobody listens at this moment, so the change is picked up only when the parent is shown
        // again and the condition is read anew.
        condition.Set(false);
        parent.Shown = true;
        Assert.False(node.Shown);

        node.DestroyNow();
        Assert.Equal(0, condition.Listeners);
    }

    [Fact]
    public void A_shared_condition_subscribes_once_and_a_combination_stopped_by_the_same_change_stays_silent()
    {
        var condition = new Switch(true);
        // The order matters: the first recorder hears the change before `action` and disables it
        // in `Then`. Both use the one condition on their object, which therefore has a single
        // listener.
        test.Attach(condition, new Recorder { Then = () => action.Enabled = condition.Evaluation.Value == ConditionEvaluation.ContitionValue.True }, action);
        Assert.Equal(1, condition.Listeners);

        condition.Set(false);

        Assert.Equal("T", action.Outcomes);
    }

    [Fact]
    public void A_timed_combination_stays_true_until_its_time_after_the_last_true_outcome()
    {
        var condition = new Switch(false);
        test.Attach(action.When(For(2, condition)));

        condition.Set(true);
        condition.Set(false);
        test.Run(1);
        // Restarts the two seconds at time 1, so the end moves from 2 to 3. At 2.9 the action is
        // still true; at 3.1 it turns false although the switch itself is still on.
        condition.Set(true);
        test.Run(1.9);
        Assert.Equal("FT", action.Outcomes);

        test.Run(0.2);
        Assert.Equal("FTF", action.Outcomes);
    }

    [Fact]
    public void A_once_only_combination_passes_each_outcome_once()
    {
        var condition = new Switch(true);
        test.Attach(action.When(new EvaluateOnce().When(condition)));

        condition.Set(false);
        // True has been passed once already, at the attachment, so this one is swallowed.
        condition.Set(true);

        Assert.Equal("TF", action.Outcomes);
    }
}

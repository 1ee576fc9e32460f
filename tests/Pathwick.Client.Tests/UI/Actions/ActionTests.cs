/*
 * Checks what the condition-driven actions do to sounds, tweens, objects, tables, containers and
 * alpha when their outcome turns true or false. A test ties an action to one or more `Switch`
 * conditions with `When`, attaches it to the shared `TestStage`, flips the switches and reads the
 * effect. A `Switch` built with a state gives an outcome as soon as it is attached, while one
 * built without a state gives none until its first `Set`.
 */
using System;
using System.Linq;
using Pathwick.Client.Tests.UI.Conditions;
using Pathwick.Client.UI.Actions;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Containers;
using Tovek.Engine.Audio;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Engine.Tweens;
using Tovek.Engine.Widgets;
using Tovek.Testing;

namespace Pathwick.Client.Tests.UI.Actions;

public sealed class ActionTests : IDisposable
{
    private readonly TestStage test = new();

    /// <summary>
    /// xUnit builds the class anew for each case, so the clip is registered on a fresh stage.
    /// `SoundOn` looks it up by name, which must equal the `sound` values used below.
    /// </summary>
    public ActionTests() => test.Stage.Sounds.Register("Chime", new SoundClip([1]));

    public void Dispose() => test.Dispose();

    /// <summary>
    /// In `outcomes`, T and F set the condition and a dash hides the object. `Loop` with TFTF
    /// starts one voice that survives both falses, and the second T adds none. `LoopWhileTrue` with
    /// TFT starts two, of which the first was stopped by the F, leaving one playing.
    /// </summary>
    [Theory]
    [InlineData(SoundOn.PlayType.Once, "TFT", 2, 2)]
    [InlineData(SoundOn.PlayType.OnceWhileTrue, "TF", 1, 0)]
    [InlineData(SoundOn.PlayType.Loop, "TFTF", 1, 1)]
    [InlineData(SoundOn.PlayType.LoopWhileTrue, "TFT", 2, 1)]
    [InlineData(SoundOn.PlayType.OnceWhileTrue, "T-", 1, 0)]
    public void A_sound_plays_by_its_kind_and_none_is_left_that_cannot_be_stopped(
        SoundOn.PlayType kind, string outcomes, int started, int playing)
    {
        // The condition starts unknown, so attaching plays nothing and the first letter of
        // `outcomes` is the first outcome the action sees.
        var condition = new Switch();
        var node = test.Attach(new SoundOn { sound = "Chime", soundType = kind }.When(condition));

        foreach (var outcome in outcomes)
        {
            if (outcome == '-')
            {
                node.Shown = false;
            }
            else
            {
                condition.Set(outcome == 'T');
            }
        }

        Assert.Equal((started, playing), (test.Speaker.Voices.Count, test.Speaker.Voices.Count(voice => voice.IsPlaying)));
    }

    [Fact]
    public void A_repeated_true_stops_the_held_loop_before_it_starts_another()
    {
        var (first, second) = (new Switch(false), new Switch(false));
        var sound = new SoundOn { sound = "Chime", soundType = SoundOn.PlayType.LoopWhileTrue, trueOn = ComplexEvaluator.TrueOn.AnyTrue };
        test.Attach(sound.When(first, second));

        first.Set(true);
        // With `AnyTrue` the outcome was true already, but the action fires again. It has to stop
        // the voice it holds before replacing it, or that first loop would go on with nothing left
        // to stop it.
        second.Set(true);
        Assert.Equal([false, true], test.Speaker.Voices.Select(voice => voice.IsPlaying));

        second.Set(false);
        first.Set(false);
        Assert.All(test.Speaker.Voices, voice => Assert.False(voice.IsPlaying));
    }

    [Fact]
    public void Tweens_of_the_group_are_driven_below_the_object_even_when_hidden_and_others_are_left_alone()
    {
        // The tweeners differ only in group and place: `own` sits beside the action, `hidden` on a
        // hidden child, and `other` carries a group the action does not ask for, so it must stay
        // at 0.
        var (own, hidden, other) = (new AlphaTweener { Group = 1 }, new AlphaTweener { Group = 1 }, new AlphaTweener { Group = 2 });
        var condition = new Switch(true);
        test.Attach(
            new Widget(),
            own,
            other,
            new TweenOn { target = TweenOn.Target.SelfAndDescendants, tweenGroup = 1, onTrue = TweenOn.ActionType.StopAtEnd }.When(condition),
            new SceneObject("Hidden", new Widget(), hidden) { Shown = false });

        Assert.Equal((1f, 1f, 0f), (own.Fraction, hidden.Fraction, other.Fraction));
        Assert.False(own.Enabled);
    }

    /// <summary>
    /// The outcomes run T, F, T, F, with the first T coming from the attachment, so two instances
    /// are made. With `destroyOnFalse` each F removes the one made before it, leaving 0; without it
    /// both stay.
    /// </summary>
    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void An_instance_is_made_at_each_true_and_destroyed_at_a_false_only_when_asked(bool destroyOnFalse, int left)
    {
        var condition = new Switch(true);
        var node = test.Attach(new InstantiateOn(() => new SceneObject("Made")) { destroyOnFalse = destroyOnFalse }.When(condition));
        condition.Set(false);
        condition.Set(true);
        condition.Set(false);
        // Lets a frame pass before counting, so that a destruction carried out at the frame is
        // included in the result.
        test.Frame();

        Assert.Equal(left, node.Children.Count);
    }

    [Theory]
    [InlineData(RepositionOn.RepositionCondition.OnTrue, "TF", "10")]
    [InlineData(RepositionOn.RepositionCondition.OnFalse, "TF", "01")]
    [InlineData(RepositionOn.RepositionCondition.OnBoth, "TF", "11")]
    public void A_table_is_asked_to_lay_out_again_on_the_outcomes_of_its_mode(RepositionOn.RepositionCondition mode, string outcomes, string asked)
    {
        var condition = new Switch();
        var table = new Table();
        test.Attach(new Widget(), table, new RepositionOn { reposition = mode }.When(condition));
        var requests = "";
        foreach (var outcome in outcomes)
        {
            // Laying out clears the pending request. Without this, a request made on the T would
            // still be set after the F, and `OnTrue` would read 11 instead of 10.
            table.Reposition();
            condition.Set(outcome == 'T');
            requests += table.IsRepositionRequested ? '1' : '0';
        }

        Assert.Equal(asked, requests);
    }

    [Fact]
    public void A_piece_moves_to_the_container_of_each_outcome()
    {
        var (home, away) = (new UIContainer(), new UIContainer());
        var condition = new Switch(false);
        var move = new MoveOn
        {
            onTrue = new MoveOn.Movement { target = away },
            onFalse = new MoveOn.Movement { target = home },
        };
        var piece = new UIComponent { originalWidth = 10, originalHeight = 10 };
        test.Attach(
            new SceneObject("Home", new Widget { Width = 100, Height = 100 }, home),
            new SceneObject("Away", new Widget { Width = 100, Height = 100 }, away),
            new SceneObject("Piece", new Widget(), piece, move.When(condition)));
        // The false state at attachment has already moved the piece home. The container is read
        // here because the next outcome replaces it.
        var first = piece.container;

        condition.Set(true);

        // The counts show that the piece left `home` as well as entering `away`: 0 and 1, not 1
        // and 1.
        Assert.Equal((home, away, 0, 1), (first, piece.container, home.ComponentsCount, away.ComponentsCount));
    }

    [Fact]
    public void Alpha_is_one_on_true_and_zero_on_false_by_default()
    {
        var condition = new Switch(false);
        var widget = new Widget();
        test.Attach(widget, new SetAlphaOn().When(condition));
        // The first entry is read now, under the initial false; the second is only a placeholder
        // until the condition turns true.
        var alphas = new[] { widget.Alpha, 0f };
        condition.Set(true);
        alphas[1] = widget.Alpha;

        Assert.Equal([0f, 1f], alphas);
    }

    [Fact]
    public void A_destroying_action_does_nothing_on_false_and_takes_its_object_on_true()
    {
        var condition = new Switch(false);
        var node = test.Attach(new DestroyOn().When(condition));
        // The frame gives a wrongly requested destruction time to happen, so the check after it
        // means something.
        test.Frame();
        Assert.False(node.IsDestroyed);

        condition.Set(true);
        test.Frame();
        Assert.True(node.IsDestroyed);
    }
}

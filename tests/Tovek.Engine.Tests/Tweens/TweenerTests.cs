using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.Engine.Tweens;
using Tovek.Testing;

namespace Tovek.Engine.Tests.Tweens;

public sealed class TweenerTests : IDisposable
{
    private readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    [Fact]
    public void One_built_enabled_samples_at_its_start_plays_and_disables_itself_before_its_end_callbacks()
    {
        var tween = new Trace { Duration = 0.1f };
        var seenEnabled = new List<bool>();
        tween.Ended.Add(() => seenEnabled.Add(tween.Enabled));
        test.Attach(tween);
        Assert.Empty(tween.Samples);

        test.Frames(6);

        Assert.Equal([0, 0.2f, 0.4f, 0.6f, 0.8f, 1], tween.Samples.Select(Rounded));
        Assert.Equal([false], seenEnabled);
    }

    [Fact]
    public void It_never_ends_inside_a_play_call_and_an_end_callback_can_play_it_again()
    {
        var tween = new Trace { Duration = 0, Enabled = false };
        var ends = 0;
        tween.Ended.Add(() =>
        {
            if (++ends == 1)
            {
                tween.Restart();
            }
        });
        test.Attach(tween);
        test.Frame();

        tween.Restart();
        Assert.Equal(0, ends);
        Assert.Equal([0f], tween.Samples);

        test.Frame();
        Assert.Equal(1, ends);
        Assert.True(tween.Enabled);

        test.Frame();
        Assert.Equal(2, ends);
        Assert.Equal([0f, 0, 1, 0, 1], tween.Samples);
    }

    [Fact]
    public void A_rewind_samples_at_once_even_while_disabled_and_hidden_and_the_delay_follows_every_rewind()
    {
        var tween = new Trace { Duration = 0.1f, Delay = 0.04f, Enabled = false };
        var node = test.Attach(tween);
        node.Shown = false;

        tween.PlayBackward();
        tween.Rewind();
        Assert.Equal([1f], tween.Samples);

        test.Frames(2);
        Assert.Single(tween.Samples);

        node.Shown = true;
        test.Frames(5);
        Assert.Equal([1, 1, 1, 0.8f, 0.6f, 0.4f], tween.Samples.Select(Rounded));

        tween.Stop();
        test.Frames(3);
        Assert.Equal(6, tween.Samples.Count);

        tween.TurnAround();
        test.Frames(3);
        Assert.Equal([0.4f, 0.6f], tween.Samples.Skip(6).Select(Rounded));
    }

    [Fact]
    public void A_repeating_tweener_wraps_round_with_the_leftover_time_and_never_ends()
    {
        var tween = new Trace { Duration = 0.05f, Repeats = true };
        tween.Ended.Add(() => Assert.Fail("A repeating tweener ended"));
        test.Attach(tween);

        test.Frames(4);

        Assert.Equal([0, 0.4f, 0.8f, 0.2f, 0.6f], tween.Samples.Select(Rounded));
    }

    [Fact]
    public void Launching_adds_or_reuses_the_tweener_and_a_duration_of_nothing_shows_the_end_without_callbacks()
    {
        var node = test.Attach();
        var angle = Tweener.Launch<AngleTweener>(node, 0.1f, 0, tween => (tween.From, tween.To) = (-90, 450));
        Assert.Equal(270, node.Angle);

        test.Frames(4);
        Assert.Equal(342, node.Angle, 3);

        var again = Tweener.Launch<AngleTweener>(node, 0, 0, tween => tween.To = 30);
        Assert.Same(angle, again);
        Assert.Equal(30, node.Angle, 3);
        Assert.False(again.Enabled);
    }

    [Theory]
    [InlineData(-1, 2)]
    [InlineData(0, 2)]
    [InlineData(0.5f, 3.375f)]
    [InlineData(1, 4)]
    [InlineData(7, 4)]
    public void A_curve_is_a_hermite_between_its_keys_and_holds_its_end_values_outside(float time, float value)
    {
        var curve = new Curve(new CurveKey(1, 4, InTangent: 0), new CurveKey(0, 2, OutTangent: 3));

        Assert.Equal(value, curve.ValueAt(time), 5);
        Assert.Equal([0f, 1], curve.Keys.Select(key => key.Time));
        Assert.Equal(0, new Curve().ValueAt(time));
        Assert.Equal(5, Curve.Constant(5).ValueAt(time));
    }

    private static float Rounded(float value) => MathF.Round(value, 4);

    private sealed class Trace : Tweener
    {
        public List<float> Samples { get; } = [];

        protected override void Show(float progress) => Samples.Add(progress);
    }
}

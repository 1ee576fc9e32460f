/*
 * Checks level bars that animate from one value to another, where a value is the level plus the
 * progress within it. The helper wires up two sprites and writes every event as a word into one
 * list, so a test can compare the whole course as a sentence. A test starts an animation, runs the
 * stage for part of its time, and reads fills, value and story. One level takes one second, so run
 * times can be read as distances, with any pauses added.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.UI.Progress;
using Tovek.Engine.Audio;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Testing;

namespace Pathwick.Client.Tests.UI.Progress;

public sealed class ProgressAnimatorTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly Sprite front = new();
    private readonly Sprite back = new();
    private readonly List<string> events = [];

    private string Story => string.Join(' ', events);

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_rise_goes_level_by_level_with_the_back_bar_ahead()
    {
        var bar = Show(new UIProgressAnimator { applyChangeSeconds = 0.2f, fromLevel = 2, fromProgress = 0.5f });

        // From 2.5 to 3.75 there are two steps: half a level up to 3, then three quarters of the
        // next.
        bar.AnimateProgress(1.25f, forceFilled: false);
        test.Run(0.6);
        // The back bar filled its half level in 0.5 seconds, while the front still waits out the
        // 0.2 seconds before it follows.
        Assert.Equal((0.5f, 1, "start stop up3"), (front.FillAmount, back.FillAmount, Story));

        test.Run(3);
        Assert.Equal("start stop up3 start stop set end finished", Story);
        Assert.Equal((3.75f, 0.75f, 0.75f), (bar.From, front.FillAmount, back.FillAmount));
    }

    [Fact]
    public void A_single_bar_falls_from_a_whole_level_by_emptying_the_one_below()
    {
        // The value 1 can be drawn as an empty level 1 or a full level 0. The fall uses the
        // second, so the bar passes the half on its way to 0.
        var bar = Show(new UIProgressAnimator { fromLevel = 1 });
        bar.backSprite = null;

        bar.AnimateProgress(-1, forceFilled: false);
        test.Run(0.56);
        Assert.Equal(0.5, front.FillAmount, tolerance: 0.05);

        test.Run(1);
        Assert.Equal(("start stop down0 start stop set end finished", 0), (Story, front.FillAmount));
    }

    /// <summary>
    /// The bar ends at exactly 1, which is either a full level 0 or an empty level 1; the flag
    /// chooses between them.
    /// </summary>
    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_whole_value_ends_full_only_when_forced(bool forceFilled, float fill)
    {
        Show(new UIProgressAnimator { fromProgress = 0.5f }).AnimateProgress(0.5f, forceFilled);
        test.Run(2);

        Assert.Equal((fill, fill), (front.FillAmount, back.FillAmount));
    }

    [Fact]
    public void The_pauses_are_waited_and_an_ignored_follower_stays_until_the_step_is_over()
    {
        var bar = Show(new UIProgressAnimator { startDelaySeconds = 1, applyChangeSeconds = 2, ignoreLastChangeFill = true });
        bar.AnimateProgress(0.5f, forceFilled: false);

        test.Run(0.9);
        Assert.Empty(events);
        test.Run(2);
        Assert.Equal((0, 0.5f, "start stop"), (front.FillAmount, back.FillAmount, Story));
        test.Run(0.2);
        // The front was at 0 just 0.2 seconds earlier. At one second per level a fill would need
        // 0.5 seconds to get here, so it has jumped.
        Assert.Equal(0.5f, front.FillAmount);
    }

    [Theory]
    [InlineData(0, 0, "start", "start stop up1 start")]
    [InlineData(0, 0.5f, "start", "start stop up1")]
    [InlineData(0.5f, 0, "", "start stop up1 start")]
    public void A_pause_of_no_length_lets_the_step_begin_at_once(float startDelay, float levelDelay, string atOnce, string afterOneLevel)
    {
        var bar = Show(new UIProgressAnimator { startDelaySeconds = startDelay, levelDelaySeconds = levelDelay });
        bar.frontSprite = null;

        bar.AnimateProgress(1.5f, forceFilled: false);
        // No frame has run yet, so a start seen here was raised inside the call itself.
        Assert.Equal(atOnce, Story);

        // This is 0.1 seconds past the first level. A level pause of 0.5 is still running then,
        // while a pause of 0 has already let the second step start.
        test.Run(startDelay + 1.1);
        Assert.Equal(afterOneLevel, Story);
    }

    [Fact]
    public void A_new_animation_in_mid_step_is_not_disturbed_by_the_old_fills()
    {
        var bar = Show(new UIProgressAnimator());
        bar.AnimateProgress(0.25f, forceFilled: false);
        test.Run(0.2);

        // The first animation has 0.05 seconds left. The new start pause is longer than that, so
        // an old fill that went on would add a stop to the story.
        bar.startDelaySeconds = 1;
        bar.AnimateProgress(1.5f, forceFilled: false);
        test.Run(1.5);
        Assert.Equal("start start", Story);

        test.Run(4);
        // The value ends at 1.5 and not 1.75, as the broken-off animation never moved the starting
        // value from 0.
        Assert.Equal((1.5f, "start start stop up1 start stop set end finished"), (bar.From, Story));
    }

    [Fact]
    public void A_listener_that_sets_the_value_ends_the_animation()
    {
        var bar = Show(new UIProgressAnimator());
        bar.backSprite = null;
        // The helper's listener was added first, so "up1" is written before the "set" that this
        // call causes. No step, end or finish may follow.
        bar.onIncreaseLevel += _ => bar.SetProgress(7, 0.5f, forceFilled: false);

        bar.AnimateProgress(3, forceFilled: false);
        test.Run(4);

        Assert.Equal((7.5f, "start stop up1 set"), (bar.From, Story));
    }

    [Fact]
    public void Stopping_freezes_the_fills_and_hiding_jumps_to_the_target_without_an_end()
    {
        var bar = Show(new UIProgressAnimator());
        bar.AnimateProgress(1.75f, forceFilled: false);
        test.Run(0.5);

        bar.StopAnimation();
        var frozen = back.FillAmount;
        test.Run(3);
        // The starting value stays at 0, since the stopped animation has not arrived, and the
        // fills keep their place.
        Assert.Equal((0, frozen), (bar.From, back.FillAmount));

        bar.Node.Shown = false;
        bar.AnimateProgress(-0.5f, forceFilled: false);
        // The result is the abandoned target 1.75 less 0.5. Both jumps write a "set", and a hidden
        // bar adds no start or end for its change.
        Assert.Equal((1.25f, 0.25f, "start stop set set"), (bar.From, front.FillAmount, Story));
    }

    [Fact]
    public void An_authored_rise_across_a_level_counts_up()
    {
        // The rise from 1 to 2.25 comes from the fields alone; nothing calls for an animation.
        var bar = Show(new UIProgressAnimator { startInmediately = true, fromLevel = 1, toLevel = 2, toProgress = 0.25f });
        test.Run(4);

        Assert.Equal((2.25f, "start stop up2 start stop set end finished"), (bar.From, Story));
    }

    [Fact]
    public void A_pending_pause_dies_with_the_bar()
    {
        var bar = Show(new UIProgressAnimator { startDelaySeconds = 1 });
        bar.AnimateProgress(0, forceFilled: false);

        bar.Node.Destroy();
        // Twice the pause passes, and the listeners are still attached to the bar, so a surviving
        // pause would leave a word in the story.
        test.Run(2);

        Assert.Empty(events);
    }

    [Fact]
    public void The_plain_bar_announces_one_start_and_no_stops()
    {
        var bar = Show(new UIProgressAnimatorOld { fromLevel = 2, fromProgress = 0.5f });

        bar.AnimateProgress(-1.25f, forceFilled: false);
        test.Run(1.3);
        // The fall from 2.5 has crossed into level 1, where the back bar stands full. This bar
        // writes no stop at the crossing and no second start.
        Assert.Equal((1, "start down1"), (back.FillAmount, Story));

        test.Run(2);
        Assert.Equal((1.25f, "start down1 set end finished"), (bar.From, Story));
    }

    [Fact]
    public void The_companions_sound_colour_and_number_a_fall()
    {
        var bar = Show(new UIProgressAnimator { fromLevel = 2, fromProgress = 0.5f });
        var (badge, sounds) = (new Sprite(), new List<SoundHandle>());
        test.Stage.Sounds.Played += sounds.Add;
        // The rising sound is registered and switched on too, so its absence from the list shows
        // that a fall does not play it.
        foreach (var name in new[] { "IncreaseProgress", "DecreaseProgress", "LevelDown" })
        {
            test.Stage.Sounds.Register(name, new SoundClip([]));
        }

        bar.Node.With(
            new UIProgressAnimatorColor(),
            new UIProgressAnimatorSound { playIncreaseSound = true, playDecreaseSound = true, playLevelDownSound = true },
            new SceneObject("Badge", badge, new UISpriteProgressAnimatorLevel(bar) { sprites = { [1] = "One", [2] = "Two" } }));
        // The frame lets the badge pick the sprite for the starting level before anything moves.
        test.Frame();
        Assert.Equal("Two", badge.SpriteName);

        bar.AnimateProgress(-1, forceFilled: false);
        test.Run(0.7);

        // After 0.7 seconds the fall from 2.5 has passed level 2, which cut off the falling sound
        // and played the one for the level.
        Assert.Equal([("DecreaseProgress", false), ("LevelDown", true)], sounds.ConvertAll(s => (s.Name, s.IsPlaying)));
        Assert.Equal(("One", new Color(1, 0, 0)), (badge.SpriteName, back.Color));
    }

    /// <summary>
    /// Listeners are added before the bar is attached, because a bar set to start immediately may
    /// raise its first event then. The bar is returned so that a test can still remove a sprite or
    /// change a pause before it starts an animation.
    /// </summary>
    private T Show<T>(T bar)
        where T : UILevelBar
    {
        (bar.frontSprite, bar.backSprite, bar.secondsPerLevel) = (front, back, 1);
        bar.onStartAnimation += () => events.Add("start");
        bar.onStopAnimation += () => events.Add("stop");
        bar.onIncreaseLevel += level => events.Add($"up{level}");
        bar.onDecreaseLevel += level => events.Add($"down{level}");
        bar.onSetProgress += () => events.Add("set");
        bar.onEndAnimation += () => events.Add("end");
        bar.onFinished.Add(() => events.Add("finished"));
        test.Attach(bar, new SceneObject("Back", back), new SceneObject("Front", front));
        return bar;
    }
}

/*
 * Checks two tweens by running them on a stage and reading the widget that they move or size. The
 * anchor test follows the left side frame by frame, because both kinds of tween end at the same
 * place and differ only on the way. The aspect test runs a tween of no length and counts how often
 * the surrounding table, if there is one, lays itself out.
 */
using System;
using Pathwick.Client.UI.Motion;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Engine.Tweens;
using Tovek.Engine.Widgets;
using Tovek.Testing;

namespace Pathwick.Client.Tests.UI.Motion;

public sealed class AnchorTweenTests : IDisposable
{
    private readonly TestStage test = new();

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_plain_tween_stops_at_its_end_and_the_curved_one_follows_an_overshoot(bool curved)
    {
        // The curved tween's own default advance is constant 1; a moving piece always gives it the line.
        AnchorTweener tween = curved ? new TweenAnchorExtended { advanceCurve = Curve.Linear } : new TweenAnchor();
        (tween.toLeftRelative, tween.toRightRelative, tween.Duration, tween.Curve) = (0.5f, 1.5f, 1, Curve.Overshoot);
        var widget = new Widget { Anchors = AnchorSet.FillParent() };
        test.Attach(new Widget { Width = 200, Height = 100 }, new SceneObject("Moving", widget, tween));

        var farthest = 0f;
        // Sixty frames cover the one-second tween. The peak must be caught on the way, since the
        // left side is back at 0.5 by the end.
        for (var frame = 0; frame < 60; frame++)
        {
            test.Frame();
            farthest = MathF.Max(farthest, widget.Left.Relative);
        }

        // The overshooting curve carries the side past its goal of 0.5 only in the curved tween.
        // The margin of 0.01 keeps rounding from counting as an overshoot.
        Assert.Equal(curved, farthest > 0.51f);
        Assert.Equal(0.5f, widget.Left.Relative, 3);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_aspect_tween_sizes_the_led_side_and_keeps_asking_only_a_table_that_exists(bool inTable)
    {
        var widget = new Widget { Width = 300, Height = 100, AspectMode = AspectMode.BasedOnWidth };
        var shaped = new SceneObject("Shaped", widget);
        var table = new Table();
        test.Attach(inTable ? new SceneObject("Table", table, shaped) : shaped);
        test.Frame();
        var layouts = 0;
        // Counting starts after the first frame, so the table's initial layout is left out.
        table.Repositioned += () => layouts++;

        var tween = TweenAspectRatio.Begin(widget, duration: 0, ratio: 1.5f);
        tween.updateTable = true;
        // The flag is set after the tween was begun, so the tween is started again to run with it.
        tween.Restart();
        test.Frame();

        // The width leads, so it stays at 300 and the height becomes 300 / 1.5 = 200.
        Assert.Equal((300, 200), (widget.Width, widget.Height));
        // Without a table above the widget the tween turns its own flag off; with one the flag
        // stays and a single layout follows.
        Assert.Equal((inTable, inTable ? 1 : 0), (tween.updateTable, layouts));
    }
}

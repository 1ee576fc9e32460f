/*
 * Checks the components that fit a widget's size, aspect, anchors, sibling order or rotation to a
 * reference such as its parent, the root or the screen. Each test gets a fresh stage with a root
 * and a parent of 400 by 300, and most hang one fitter beside the shared widget through the
 * helper. Attaching applies the fitter, and a test may then change the reference and run a frame
 * to see whether the fitter follows. The expected numbers come from the reference's size at that
 * moment.
 */
using System;
using System.Drawing;
using System.Numerics;
using Pathwick.Client.UI.Fitting;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Testing;

namespace Pathwick.Client.Tests.UI.Fitting;

public sealed class FittingTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly UIRoot root = new();
    private readonly Widget parent = new() { Width = 400, Height = 300 };
    private readonly Widget widget = new();

    public FittingTests() => test.Attach(root, new SceneObject("Parent", parent));

    public void Dispose() => test.Dispose();

    [Fact]
    public void A_size_follows_its_reference_only_on_the_axes_that_it_sets()
    {
        var size = new UISetSize
        {
            target = UIFitter.Target.Parent,
            type = UISetSize.AnchorType.Height,
            value = new(vRelative: 0.5f, vAbsolute: -20, hRelative: 1),
        };
        Fit(size);
        // The height is 0.5 * 300 - 20 = 130. The width stays at the widget's own 100, because the
        // horizontal value is not used by the Height type.
        Assert.Equal(new Vector2(100, 130), widget.Size);

        (widget.Height, parent.Width) = (7, 500);
        // Only the parent's width has changed, which the height does not depend on, so the 7
        // written by hand survives the frame.
        test.Frame();
        Assert.Equal(7, widget.Height);

        parent.Height = 400;
        test.Frame();
        // Now the followed axis has changed: 0.5 * 400 - 20 = 180 replaces the 7.
        Assert.Equal(180, widget.Height);

        test.Stage.Screen.Resize(1080, 2340);
        (root.Height, size.target, size.type) = (1920, UIFitter.Target.Root, UISetSize.AnchorType.WidthAndHeight);
        size.Refit();
        // A root 1920 high on a screen of 1080 by 2340 is 1920 * 1080 / 2340 = 886 wide, and the
        // height is 0.5 * 1920 - 20 = 940.
        Assert.Equal(new Vector2(886, 940), widget.Size);
    }

    [Fact]
    public void A_panel_wins_over_a_widget_on_the_same_ancestor()
    {
        parent.Node.Add(new Panel { Size = new Vector2(250.9f) });

        Fit(new UISetSize { target = UIFitter.Target.Parent, value = new(hRelative: 2) });

        // The panel's 250.9 is cut to 250 before it is doubled; doubling first would give 501.8.
        // The parent widget would have given 800.
        Assert.Equal(500, widget.Width);
    }

    /// <summary>
    /// With a parent 300 high, a width of 180 is an aspect of 0.6. That lies 0.4 of the way from
    /// 0.5 to 0.75, which gives 1.4 between 1 and 2. The aspects 0.4 and 0.9 lie outside the range
    /// and give its ends.
    /// </summary>
    [Theory]
    [InlineData(180, 1.4f)]
    [InlineData(120, 1)]
    [InlineData(270, 2)]
    public void An_aspect_moves_with_that_of_the_reference_and_holds_at_its_ends(int parentWidth, float expected)
    {
        Fit(new UISetAspectByScreen
        {
            target = UIFitter.Target.Parent,
            minTargetAspect = 0.5f,
            maxTargetAspect = 0.75f,
            minSelfAspect = 1,
            maxSelfAspect = 2,
        });

        parent.Width = parentWidth;
        test.Frame();

        Assert.Equal(expected, widget.AspectRatio, precision: 4);
    }

    [Fact]
    public void A_square_fits_inside_a_wide_reference_and_a_tall_one()
    {
        widget.Anchors = AnchorSet.FillParent();
        Fit(new UIFitAspect { target = UIFitter.Target.Parent, aspectRatio = 1 });
        test.Frame();
        // The shorter side of the reference decides: 300 of 400 by 300 here, then 200 of 200 by
        // 300.
        Assert.Equal(new Vector2(300), widget.Size);

        parent.Width = 200;
        test.Frame();
        Assert.Equal(new Vector2(200), widget.Size);
    }

    [Fact]
    public void Sides_without_an_entry_lose_their_anchors()
    {
        widget.Anchors = AnchorSet.FillParent();

        Fit(new UISetAnchors
        {
            anchors = { [UISetAnchors.AnchorType.Left] = new(0, 40), [UISetAnchors.AnchorType.Right] = new(1) },
        });

        // The width is 1280 less the 40 on the left, so the sides are measured against the root;
        // the parent would have given 360.
        Assert.Equal((1240, false), (widget.Width, widget.IsAnchoredVertically));
    }

    [Fact]
    public void The_safe_area_is_read_again_when_the_screen_changes_shape()
    {
        Fit(new UISetSafeAreaAnchors());
        Assert.Equal(root.WorldRect, widget.WorldRect);

        test.Stage.Screen.Resize(1000, 720);
        test.Stage.Screen.SafeArea = new RectangleF(40, 10, 940, 680);
        test.Frame();

        // The root's middle is the origin, so 500 and 360 are taken off the safe area: 40 to 980
        // becomes -460 to 480, and 10 to 690, counted from the bottom, becomes -350 to 330.
        Assert.Equal(new Rect(-460, -350, 480, 330), widget.WorldRect);
    }

    /// <summary>
    /// A position past the end is held to the last of the three places, and -1 leaves the object
    /// where it was attached.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(99, 2)]
    [InlineData(-1, 1)]
    public void An_object_takes_its_place_among_its_siblings(int position, int expected)
    {
        var ordered = new SceneObject("Ordered", new UISetChildOrder(position));

        test.Attach(new SceneObject("First"), ordered, new SceneObject("Last"));

        Assert.Equal(expected, ordered.SiblingIndex);
    }

    [Fact]
    public void The_turn_that_the_parents_have_at_the_first_frame_is_cancelled()
    {
        Fit(new UISetGlobalRotation());
        // The parent turns after the fitter was attached but before the first frame, so the angle
        // has to be read in that frame: 90 + 270 makes a full turn.
        parent.Node.Angle = 90;
        test.Frame();

        Assert.Equal(270, widget.Node.Angle);
    }

    private void Fit(SceneBehaviour fitter) => parent.Node.Attach(new SceneObject("Fitted", widget, fitter));
}

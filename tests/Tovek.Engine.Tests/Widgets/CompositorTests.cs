/*
 * Checks how the compositor turns a tree of widgets into a list of quads: their order, alpha,
 * place on the screen, clipping and batching. The tests hang pictures under a UIRoot on a
 * TestStage, run a frame and read the vertices and batches of the DrawList. Marked gives a picture
 * a number as its red value, and DrawnMarks runs a frame and reads these numbers back in drawing
 * order, so that order and absence both show in a plain list.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using CsCheck;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Testing;

namespace Tovek.Engine.Tests.Widgets;

public sealed class CompositorTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly Texture art = new(1, 1);
    private readonly Texture font = new(1, 1, isPremultiplied: true);
    private readonly SceneObject root;

    public CompositorTests() => root = test.Attach(new UIRoot());

    private DrawList List => test.Stage.Compositor.DrawList;

    public void Dispose() => test.Dispose();

    [Fact]
    public void Depth_decides_within_a_panel_and_a_nested_panel_is_drawn_whole_at_its_own_depth()
    {
        var front = Marked(1, depth: 9);
        root.With(
            front,
            new SceneObject("Panel", new Panel { Depth = 5 }, Marked(2, depth: 100), Marked(3, depth: -100)),
            Marked(4, depth: 5),
            Marked(5, depth: 0));
        // Lower depths come first. The panel and mark 4 tie at depth 5 and keep the order in which
        // they were attached; the depths 100 and -100 count only inside the panel, so 3 and 2 stay
        // together between 5 and 4.
        Assert.Equal([5, 3, 2, 4, 1], DrawnMarks());

        front.Require<Picture>().Depth = -1;
        Assert.Equal([1, 5, 3, 2, 4], DrawnMarks());
    }

    [Fact]
    public void A_disabled_widget_hides_only_itself_and_a_disabled_panel_all_below_it()
    {
        var (panel, parent, inside) = (new Panel(), Marked(1).With(Marked(2)), Marked(3));
        root.With(parent, new SceneObject("Panel", panel, new SceneObject("Inner", new Panel(), inside)));
        // Mark 4 hangs on the stage with neither root nor panel above it, so it is missing from
        // the drawn marks throughout.
        test.Attach(Marked(4));
        Assert.Equal([1, 2, 3], DrawnMarks());

        (parent.Require<Picture>().Enabled, panel.Enabled) = (false, false);

        Assert.Equal([2], DrawnMarks());
        // A widget that is switched off itself keeps its rank, while one below a disabled panel,
        // even with another panel in between, has none.
        Assert.NotNull(test.Stage.Compositor.RankOf(parent.Require<Picture>()));
        Assert.Null(test.Stage.Compositor.RankOf(inside.Require<Picture>()));
    }

    [Fact]
    public void Alpha_is_inherited_and_also_scales_the_colour_of_a_premultiplied_texture()
    {
        var parent = new Picture { Texture = art, Color = new Color(1, 0, 0, 0.5f) };
        var child = new Picture { Texture = font, Alpha = 0.4f };
        root.With(new SceneObject("Parent", parent, new SceneObject("Child", child)));
        test.Frame();

        // Colours are packed with red in the lowest byte and alpha in the highest. The parent's
        // 0.5 becomes 0x80 and leaves its red at 0xFF. The child draws at 0.4 * 0.5 = 0.2, which
        // is 51 or 0x33, in all four channels because its texture is premultiplied. Vertex 4 is
        // the first corner of the second quad.
        Assert.Equal((0x800000FFu, 0x33333333u), (List.Vertices[0].Color, List.Vertices[4].Color));
        Assert.Equal((0.4f, 0.2f), (child.Alpha, child.DrawnAlpha));

        parent.Alpha = 0;
        Assert.Empty(DrawnMarks());
    }

    [Fact]
    public void Quads_arrive_in_screen_pixels_under_rotation_and_the_scale_of_the_root()
    {
        var picture = new Picture { Texture = art, Width = 20, Height = 10, Pivot = Pivot.BottomLeft };
        root.With(new SceneObject("Turned", picture) { Position = new Vector2(100, 0), Angle = 90 });
        // This frame fills the list at the old screen size, so the asserts below also need the
        // resize to renew quads that were already drawn.
        test.Frame();
        test.Stage.Screen.Resize(1920, 1080);
        test.Frame();

        // The root is 720 units high, so 1080 pixels give a scale of 1.5, and the centre lies at
        // (960, 540). The pivot at x = 100 lands on 960 + 150 = 1110.
        Assert.Equal(new DrawVertex(new(1110, 540), uint.MaxValue, new(0, 1)), List.Vertices[0]);
        // The far corner (20, 10) turns by 90 degrees into (-10, 20), which puts it at (90, 20) in
        // the world. On the screen that is 960 + 135 = 1095 and, with y running down, 540 - 30 =
        // 510.
        Assert.Equal(new DrawVertex(new(1095, 510), uint.MaxValue, new(1, 0)), List.Vertices[2]);
        Assert.Equal(new Vector2(100, 0), root.Require<UIRoot>().ScreenToWorld(new Vector2(1110, 540)));
    }

    [Fact]
    public void Nested_clips_intersect_and_what_lies_outside_them_is_left_out()
    {
        var shown = Marked(1);
        var inner = new Panel { Clips = true, Center = new Vector2(40, 0) };
        root.With(new SceneObject(
            "Outer", new Panel { Clips = true }, new SceneObject("Inner", inner, shown, Marked(2, at: new Vector2(100, 0)))));

        Assert.Equal([1], DrawnMarks());
        // In x the outer panel spans -50 to 50 and the inner one -10 to 90, leaving -10 to 50, or
        // 630 to 690 around the screen's centre at 640. Mark 2 begins at x = 50 and so has no part
        // inside.
        Assert.Equal(new Rect(630, 310, 690, 410), Assert.Single(List.Batches).Clip);
        // The point at -20 misses the inner panel, 20 lies in both, and 70 lies in the inner but
        // not in the outer one.
        Assert.Equal([false, true, false], new[] { -20, 20, 70 }.Select(x => Panel.Reveals(shown, new Vector2(x, 0))));
    }

    [Fact]
    public void Cards_with_captions_take_two_draw_calls_however_many_there_are()
    {
        for (var i = 0; i < 12; i++)
        {
            // Cards are 100 units wide and 100 apart, so neighbours touch without overlapping.
            // Only a caption and its own card overlap, which lets all the cards go before all the
            // captions.
            root.With(Marked(1, at: new Vector2(i * 100 - 550, 0)).With(Marked(2, texture: font)));
        }

        test.Frame();

        Assert.Equal([(art, 12), (font, 12)], List.Batches.Select(batch => (batch.Texture, batch.QuadCount)));
    }

    [Fact]
    public void Batching_never_changes_what_lies_in_front_or_where_it_is_cut()
    {
        // Steps of 40 units with quads of 100 make many pieces overlap, and up to 6 * 40 + 50 =
        // 290 units from the centre they stay within the 360 above and below it.
        var piece = Gen.Select(Gen.Int[-6, 6], Gen.Int[-6, 6], Gen.Bool, Gen.Bool);
        piece.Array[1, 60].Sample(
            pieces =>
            {
                var scene = root.Attach(new SceneObject("Scene"));
                var visible = new List<Rect>();
                foreach (var (x, y, isText, isClipped) in pieces)
                {
                    var at = new Vector2(x, y) * 40;
                    var window = new Panel { Clips = isClipped, Center = at, Size = new Vector2(60, 200) };
                    // The mark is the piece's index in visible, so a drawn mark leads straight to
                    // the rectangle expected for it. The panels share one depth, so a later piece
                    // belongs in front of an earlier one.
                    scene.With(new SceneObject("Window", window, Marked(visible.Count, at: at, texture: isText ? font : art)));
                    visible.Add(Rect.Around(new Vector2(640 + at.X, 360 - at.Y), new Vector2(isClipped ? 60 : 100, 100)));
                }

                var order = DrawnMarks();
                // Repeats each batch's clip once per quad, so that clips[i] belongs to the i-th
                // quad drawn.
                var clips = List.Batches.SelectMany(batch => Enumerable.Repeat(batch.Clip, batch.QuadCount)).ToList();
                Assert.Equal(pieces.Length, order.Count);
                for (var i = 0; i < order.Count; i++)
                {
                    // Corners 1 and 3 lie opposite each other and span the uncut quad; cutting it
                    // by the clip must give the expected rectangle.
                    var quad = new Rect(List.Vertices[4 * i + 1].Position, List.Vertices[4 * i + 3].Position);
                    Assert.Equal(visible[order[i]], quad.Intersection(clips[i]));
                    // Fails if a piece created earlier is drawn after this one and overlaps it.
                    // Pieces that do not overlap may change places freely.
                    Assert.DoesNotContain(order.Skip(i), later => later < order[i] && visible[later].Overlaps(visible[order[i]]));
                }

                // Samples share one root, so the pieces of this one must be gone before the next
                // is drawn. For the same reason they run on a single thread.
                scene.DestroyNow();
            },
            threads: 1);
    }

    [Fact]
    public void A_still_frame_draws_nothing_anew_and_allocates_nothing()
    {
        root.With(new SceneObject("Backdrop", new Picture { Texture = art, Anchors = AnchorSet.FillParent() }));
        // Lets the first frames do their one-time work, so that the measured frame has nothing
        // left to build.
        test.Frames(3);
        var (revision, allocated) = (List.Revision, GC.GetAllocatedBytesForCurrentThread());

        test.Stage.RunFrame();

        // Compared before the revision, because whatever this thread allocates between the two
        // readings would count against the frame.
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(revision, List.Revision);
    }

    [Fact]
    public void What_refers_to_a_destroyed_texture_or_atlas_vanishes()
    {
        var sprite = new Sprite { Atlas = TestArt.NewAtlas(), SpriteName = TestArt.Plain };
        root.With(Marked(1), new SceneObject("Sprite", sprite));
        // The sprite keeps its default white, whose red channel reads as 255.
        Assert.Equal([1, 255], DrawnMarks());

        art.Destroy();
        Assert.Equal([255], DrawnMarks());

        var layout = sprite.Atlas;
        layout.Destroy();
        Assert.Empty(DrawnMarks());

        // Only the atlas was destroyed. Its texture still lives, so a new atlas made from the same
        // texture and layout brings the sprite back.
        sprite.Atlas = new Atlas(layout.Texture, layout);
        Assert.Equal([255], DrawnMarks());
    }

    [Fact]
    public void The_picture_tells_how_many_pixels_a_unit_takes_on_the_largest_of_its_roots()
    {
        var first = root.Require<UIRoot>();
        first.Height = 360;
        root.With(Marked(1));
        test.Attach(new UIRoot()).With(Marked(2));
        DrawnMarks();
        // On a screen 720 pixels high the first root, 360 units high, gets 2 pixels a unit and the
        // second gets 1; the larger counts.
        Assert.Equal(2, List.PixelsPerUnit);

        test.Stage.Screen.Resize(2560, 1440);
        DrawnMarks();
        Assert.Equal(4, List.PixelsPerUnit);

        // A panel without a root is drawn at a pixel a unit, more than a small window gives the roots.
        first.Height = 720;
        test.Stage.Screen.Resize(640, 360);
        test.Attach(new SceneObject("Panel", new Panel(), Marked(3)));
        DrawnMarks();
        Assert.Equal(1, List.PixelsPerUnit);
    }

    [Fact]
    public void A_failing_fill_is_logged_and_the_rest_is_drawn()
    {
        var faulty = Marked(1);
        faulty.Require<Picture>().AfterFill = (_, _, _) => throw new InvalidOperationException("Faulty");
        root.With(faulty, Marked(2));

        // The exception costs only the faulty picture its quad and does not reach the caller of
        // the frame.
        Assert.Equal([2], DrawnMarks());
        Assert.StartsWith("Faulty", Assert.Single(test.Log.TakeErrors()));
    }

    // A quad is recognised by its red channel.
    private SceneObject Marked(int mark, int depth = 0, Vector2 at = default, Texture? texture = null) =>
        new("Marked", new Picture { Texture = texture ?? art, Color = Color.FromRgb(mark << 16), Depth = depth })
        {
            Position = at,
        };

    private List<int> DrawnMarks()
    {
        // The frame must come first, since the list shows changes to the widgets only once it has
        // been filled again. A mark has to fit one byte, 0 to 255.
        test.Frame();
        return [.. List.Vertices.ToArray().Chunk(Geometry.CornersPerQuad).Select(quad => (int)(quad[0].Color & 0xFF))];
    }
}

using System;
using System.Linq;
using System.Numerics;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Testing;

namespace Tovek.Engine.Tests.Text;

public sealed class LabelDrawingTests : IDisposable
{
    private readonly TestStage test = new();
    private readonly Label label = new() { FontSize = 23, Width = 301, Height = 77, Text = "Hola, ¿qué tal?" };

    public LabelDrawingTests()
    {
        label.Font = test.Stage.Assets.Font("fonts/Nunito-SemiBold.ttf");
        test.Attach(new UIRoot(), new SceneObject("Label", label) { Position = new Vector2(10.3f, -7.7f) });
    }

    private DrawList Picture => test.Stage.Compositor.DrawList;

    public void Dispose() => test.Dispose();

    [Theory]
    [InlineData(1280, 720, 1)]
    [InlineData(1920, 1080, 1)]
    [InlineData(1001, 733, 1)]
    [InlineData(1280, 720, 1.5f)]
    public void Each_pixel_of_a_glyph_falls_on_one_pixel_of_the_screen(int width, int height, float zoom)
    {
        var measured = label.PrintedSize;
        test.Frame();
        test.Stage.Screen.Resize(width, height);
        label.Node.Scale = new Vector2(zoom);
        test.Frames(2);

        var page = Assert.Single(Picture.Batches).Texture;
        Assert.All(Picture.Vertices.ToArray().Chunk(4), quad =>
        {
            var texels = (quad[2].TextureCoordinate - quad[0].TextureCoordinate) * page.Width;
            Assert.InRange(Vector2.Distance(quad[0].Position, Vector2.Round(quad[0].Position)), 0, 0.01f);
            Assert.InRange(Vector2.Distance(quad[2].Position - quad[0].Position, texels), 0, 0.01f);
        });
        Assert.Equal(measured, label.PrintedSize);
    }

    [Fact]
    public void Spans_are_tinted_over_their_shadow_unless_tags_are_off()
    {
        (label.Text, label.Effect) = ("a<tint FF0000>b</tint>", TextEffect.Shadow);

        var colors = label.BuildGeometry().Colors.Chunk(4).Select(quad => quad[0]);
        Assert.Equal([Color.Black, Color.Black, Color.White, new Color(1, 0, 0)], colors);

        label.ReadsTags = false;
        Assert.Equal(label.Text, label.Layout?.ToString());
    }

    [Fact]
    public void Text_stays_on_screen_when_the_glyph_pages_are_thrown_away()
    {
        var poster = new Label { Font = new BlockFont(), Overflow = TextOverflow.ResizeFreely, Text = "abcdefghijklmnopqrst" };
        label.Node.Attach(new SceneObject("Poster", poster));
        test.Frame();
        var firstPage = Picture.Batches[0].Texture;

        for (poster.FontSize = 220; poster.FontSize < 240 && !firstPage.IsDestroyed; poster.FontSize++)
        {
            test.Frame();
        }

        poster.Enabled = false;
        test.Frame();
        Assert.True(firstPage.IsDestroyed);
        Assert.Equal(label.Text.Count(letter => letter != ' '), Picture.QuadCount);
    }
}

using Tovek.Engine.Graphics;
using Tovek.Engine.MonoGame.Rendering;

namespace Tovek.Engine.Tests.Graphics;

public sealed class PremultipliedImageTests
{
    [Fact]
    public void A_smaller_level_takes_no_colour_from_clear_pixels()
    {
        var (red, clearGreen) = (new Color(1, 0, 0), new Color(0, 1, 0, 0));
        var image = PremultipliedImage.Of(Texture.FromPixels(2, 2, [red, clearGreen, clearGreen, red]));

        Assert.Equal([0x80000080], image.Halved().Pixels);
    }

    [Fact]
    public void A_thin_premultiplied_picture_halves_down_to_one_pixel_of_its_colour()
    {
        var grey = new Color(0.25f, 0.25f, 0.25f, 0.5f);
        var image = PremultipliedImage.Of(Texture.FromPixels(1, 5, [grey, grey, grey, grey, grey], isPremultiplied: true));

        Assert.Equal([grey.Pack()], image.Halved().Halved().Pixels);
    }
}

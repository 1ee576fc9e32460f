using System;
using System.Collections.Generic;
using Tovek.Engine.Graphics;
using Tovek.Engine.MonoGame.Rendering;

namespace Tovek.Engine.Tests.Graphics;

public sealed class PremultipliedImageTests
{
    [Fact]
    public void A_smaller_level_takes_no_colour_from_clear_pixels()
    {
        var (red, clearGreen) = (new Color(1, 0, 0), new Color(0, 1, 0, 0));
        var image = Image(Texture.FromPixels(2, 2, [red, clearGreen, clearGreen, red]));

        Assert.Equal([0x80000080], image.Halved().Packed.ToArray());
    }

    [Fact]
    public void A_thin_premultiplied_picture_halves_down_to_one_pixel_of_its_colour()
    {
        var grey = new Color(0.25f, 0.25f, 0.25f, 0.5f);
        var image = Image(Texture.FromPixels(1, 5, [grey, grey, grey, grey, grey], isPremultiplied: true));

        Assert.Equal([grey.Pack()], image.Halved().Halved().Packed.ToArray());
    }

    [Theory]
    [InlineData(7, 5)]
    [InlineData(16, 3)]
    [InlineData(1, 9)]
    public void Levels_halved_in_place_in_a_longer_buffer_match_those_halved_into_new_ones(int width, int height)
    {
        var random = new System.Random(width * 31 + height);
        var colors = new Color[width * height];
        for (var i = 0; i < colors.Length; i++)
        {
            colors[i] = Color.FromBytes((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256));
        }

        var texture = Texture.FromPixels(width, height, colors);
        var longer = new byte[(colors.Length + 10) * PremultipliedImage.BytesPerPixel];
        texture.Bytes.CopyTo(longer);
        var (apart, inPlace) = (Image(texture), PremultipliedImage.InPlace(width, height, longer, isPremultiplied: false));
        Assert.Equal(apart.Packed.ToArray(), inPlace.Packed.ToArray());
        while (apart.Count > 1)
        {
            (apart, inPlace) = (apart.Halved(), inPlace.HalvedInPlace());
            Assert.Equal(apart.Packed.ToArray(), inPlace.Packed.ToArray());
        }
    }

    [Theory]
    [InlineData(7, 5, 0)]
    [InlineData(16, 9, 1)]
    [InlineData(1, 9, 2)]
    [InlineData(6, 1, 1)]
    [InlineData(300, 70, 1)]
    public void Levels_made_from_rows_as_they_come_match_those_halved_from_the_whole_picture(int width, int height, int skipped)
    {
        var random = new System.Random(width * 31 + height);
        var colors = new Color[width * height];
        for (var i = 0; i < colors.Length; i++)
        {
            colors[i] = Color.FromBytes((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256));
        }

        var texture = Texture.FromPixels(width, height, colors);
        var expected = Image(texture);
        for (var i = 0; i < skipped; i++)
        {
            expected = expected.Halved();
        }

        var levels = new List<PremultipliedImage> { expected };
        while (levels[^1].Count > 1)
        {
            levels.Add(levels[^1].Halved());
        }

        var sent = levels.ConvertAll(level => new uint[level.Count]);
        var stream = new LevelStream(width, height, skipped, levels.Count, isPremultiplied: false, (level, top, rows, pixels) =>
            pixels.AsSpan(0, rows * levels[level].Width).CopyTo(sent[level].AsSpan(top * levels[level].Width)));
        for (var y = 0; y < height; y++)
        {
            texture.Bytes.Slice(y * width * PremultipliedImage.BytesPerPixel, width * PremultipliedImage.BytesPerPixel).CopyTo(stream.Row(y));
            stream.Written(y);
        }

        Assert.All(levels, (level, index) => Assert.Equal(level.Packed.ToArray(), sent[index]));
    }

    private static PremultipliedImage Image(Texture texture) =>
        PremultipliedImage.InPlace(texture.Width, texture.Height, texture.Bytes.ToArray(), texture.IsPremultiplied);
}

/*
 * Checks how pixels are premultiplied in place and how a picture is halved, level by level, for
 * upload. Streamed feeds a texture's rows from the top down into a LevelStream and gathers the
 * bands that come out into one array per level. The tests compare those arrays with values worked
 * out by hand or with Halved, a plain reference that needs the whole level at once.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.Engine.Graphics;
using Tovek.Engine.MonoGame.Rendering;

namespace Tovek.Engine.Tests.Graphics;

public sealed class PremultipliedImageTests
{
    [Fact]
    public void A_smaller_level_takes_no_colour_from_clear_pixels()
    {
        var (red, clearGreen) = (new Color(1, 0, 0), new Color(0, 1, 0, 0));
        var levels = Streamed(Texture.FromPixels(2, 2, [red, clearGreen, clearGreen, red]), skipped: 0, sent: 2);

        // Clear green premultiplies to zero, so red and alpha are each (255 + 0 + 0 + 255 + 2) / 4
        // = 128, or 0x80, and no green gets in.
        Assert.Equal([0x80000080], levels[1]);
    }

    [Fact]
    public void A_thin_premultiplied_picture_halves_down_to_one_pixel_of_its_colour()
    {
        var grey = new Color(0.25f, 0.25f, 0.25f, 0.5f);
        // Five rows halve to two and then to one, which makes three levels; the width stays at 1.
        // The colour is premultiplied already, so it must come through without being multiplied by
        // its alpha again.
        var levels = Streamed(Texture.FromPixels(1, 5, [grey, grey, grey, grey, grey], isPremultiplied: true), skipped: 0, sent: 3);

        Assert.Equal([grey.Pack()], levels[2]);
    }

    [Fact]
    public void Premultiplying_at_the_start_of_a_longer_buffer_leaves_the_rest_alone()
    {
        // Twelve bytes hold three pixels, but the image is only two wide. Its colours become 128 *
        // 128 / 255, about 64 or 0x40, while alpha and the last four bytes stay at 0x80.
        var buffer = Enumerable.Repeat((byte)0x80, 12).ToArray();
        var image = PremultipliedImage.InPlace(2, 1, buffer, isPremultiplied: false);

        Assert.Equal(8, image.ByteCount);
        Assert.Equal([0x40, 0x40, 0x40, 0x80, 0x40, 0x40, 0x40, 0x80, 0x80, 0x80, 0x80, 0x80], buffer);
    }

    [Theory]
    [InlineData(7, 5, 0)]
    [InlineData(16, 3, 0)]
    [InlineData(16, 9, 1)]
    [InlineData(1, 9, 2)]
    [InlineData(6, 1, 1)]
    [InlineData(300, 70, 1)]
    public void Levels_made_from_rows_as_they_come_are_the_means_of_four_pixels_of_the_level_above(int width, int height, int skipped)
    {
        // The seed comes from the size, so a failing case gives the same picture again.
        var random = new Random(width * 31 + height);
        var colors = new Color[width * height];
        for (var i = 0; i < colors.Length; i++)
        {
            colors[i] = Color.FromBytes((byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256), (byte)random.Next(256));
        }

        var texture = Texture.FromPixels(width, height, colors);
        var expected = new List<(int Width, int Height, uint[] Pixels)>
        {
            (width, height, [.. PremultipliedImage.InPlace(width, height, texture.Bytes.ToArray(), isPremultiplied: false).Packed]),
        };
        while (expected[^1].Width * expected[^1].Height > 1)
        {
            expected.Add(Halved(expected[^1]));
        }

        // A 16 by 9 picture has five levels (16x9, 8x4, 4x2, 2x1, 1x1); with one skipped, four are
        // sent, and the skipped one must still feed those below it.
        var sent = Streamed(texture, skipped, expected.Count - skipped);
        Assert.Equal(expected.Skip(skipped).Select(level => level.Pixels), sent);
    }

    // Runs the rows of a picture through the levels, as an upload does, and keeps the bands that come out.
    private static List<uint[]> Streamed(Texture texture, int skipped, int sent)
    {
        var sizes = new List<(int Width, int Height)> { (texture.Width, texture.Height) };
        while (sizes.Count < skipped + sent)
        {
            sizes.Add((Math.Max(sizes[^1].Width / 2, 1), Math.Max(sizes[^1].Height / 2, 1)));
        }

        var levels = sizes.Skip(skipped).Select(size => new uint[size.Width * size.Height]).ToList();
        var stream = new LevelStream(texture.Width, texture.Height, skipped, sent, texture.IsPremultiplied, (level, top, rows, pixels) =>
        {
            // The callback counts levels from the first one sent, while sizes also lists the
            // skipped ones.
            var levelWidth = sizes[skipped + level].Width;
            pixels.AsSpan(0, rows * levelWidth).CopyTo(levels[level].AsSpan(top * levelWidth));
        });
        var rowLength = texture.Width * PremultipliedImage.BytesPerPixel;
        for (var y = 0; y < texture.Height; y++)
        {
            texture.Bytes.Slice(y * rowLength, rowLength).CopyTo(stream.Row(y));
            // The row has to be filled before it is reported as written, since that call lets the
            // stream use it.
            stream.Written(y);
        }

        return levels;
    }

    // Each channel of a pixel is the rounded mean of the four pixels above it; an edge of one pixel is taken twice.
    private static (int Width, int Height, uint[] Pixels) Halved((int Width, int Height, uint[] Pixels) level)
    {
        var (width, height) = (Math.Max(level.Width / 2, 1), Math.Max(level.Height / 2, 1));
        var pixels = new uint[width * height];
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
            {
                // The clamp matters only where the level is one pixel wide, when left and right
                // are both 0. A width of 7 gives 3 pixels that read columns 0 to 5, so the last
                // odd column is left out.
                var (left, right) = (2 * x, Math.Min(2 * x + 1, level.Width - 1));
                var (top, bottom) = (2 * y, Math.Min(2 * y + 1, level.Height - 1));
                uint[] four = [level.Pixels[top * level.Width + left], level.Pixels[top * level.Width + right],
                    level.Pixels[bottom * level.Width + left], level.Pixels[bottom * level.Width + right]];
                for (var shift = 0; shift < 32; shift += 8)
                {
                    // Adding 2 before dividing by 4 rounds a half up: a sum of 510 gives 128, not
                    // 127.
                    var sum = four.Sum(pixel => (long)(pixel >> shift & 0xFF));
                    pixels[y * width + x] |= (uint)((sum + 2) / 4) << shift;
                }
            }
        }

        return (width, height, pixels);
    }
}

using System;
using CsCheck;
using Tovek.Engine.Graphics;

namespace Tovek.Engine.Tests.Graphics;

public sealed class TextureTests
{
    // One pixel wide: opaque red above half-transparent blue.
    private static readonly byte[] Png = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAACCAYAAACZgbYnAAAAEElEQVR4nGP4z8AARAz/GwAReQN+2g8YyAAAAABJRU5ErkJggg==");

    [Fact]
    public void A_picture_is_decoded_top_row_first_and_survives_a_round_trip_through_its_pixels()
    {
        Assert.True(Texture.TryDecode(Png, out var texture));

        Assert.Equal([new Color(1, 0, 0), Color.FromBytes(0, 0, 255, 128)], texture.ReadPixels());
        Assert.Equal(texture.Bytes, Texture.FromPixels(texture.Width, texture.Height, texture.ReadPixels()).Bytes);
    }

    [Fact]
    public void Pixels_let_go_of_after_an_upload_are_decoded_again_but_written_ones_are_kept()
    {
        Assert.True(Texture.TryDecode(Png, out var decoded));
        var (read, revision) = (decoded.Bytes.ToArray(), decoded.Revision);
        decoded.ReleasePixels();
        Assert.Equal(read, decoded.Bytes.ToArray());
        Assert.Equal(revision, decoded.Revision);

        decoded.Write(0, 1, 1, 1, [0, 255, 0, 255]);
        decoded.ReleasePixels();
        var made = Texture.FromPixels(1, 1, [new Color(0, 1, 0)]);
        made.ReleasePixels();
        Assert.Equal(Color.FromBytes(0, 255, 0, 255), decoded.ReadPixels()[1]);
        Assert.Equal([new Color(0, 1, 0)], made.ReadPixels());

        decoded.Destroy();
        decoded.ReleasePixels();
        Assert.True(decoded.Bytes.IsEmpty);
    }

    // Sixteen pixels square: red above blue.
    private static readonly byte[] Jpeg = Convert.FromBase64String(
        "/9j/4AAQSkZJRgABAQAAAQABAAD/2wBDAAEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQ"
        + "EBAQEBAQH/2wBDAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQEBAQH/wAARCAAQ"
        + "ABADAREAAhEBAxEB/8QAFQABAQAAAAAAAAAAAAAAAAAAAAn/xAAUEAEAAAAAAAAAAAAAAAAAAAAA/8QAFwEBAQEBAAAAAAAAAAAAAAAAAAsJCv"
        + "/EABQRAQAAAAAAAAAAAAAAAAAAAAD/2gAMAwEAAhEDEQA/AIvsp3fwAkOqoJr4D//Z");

    [Fact]
    public void A_photograph_takes_its_size_and_straight_colours_top_row_first()
    {
        Assert.True(Texture.TryDecode(Jpeg, out var texture));

        var pixels = texture.ReadPixels();
        Assert.Equal((16, 16, false, 256), (texture.Width, texture.Height, texture.IsPremultiplied, pixels.Length));
        Assert.Equal([new Color(1, 0, 0), new Color(0, 0, 1)], [Near(pixels[0]), Near(pixels[^1])]);

        static Color Near(Color pixel) => new(MathF.Round(pixel.R), MathF.Round(pixel.G), MathF.Round(pixel.B), pixel.A);
    }

    [Fact]
    public void Premultiplied_pixels_are_read_back_straight()
    {
        var texture = Texture.FromPixels(2, 1, [new Color(0.2f, 0, 0, 0.2f), Color.Clear], isPremultiplied: true);

        Assert.Equal([new Color(1, 0, 0, 0.2f), Color.Clear], texture.ReadPixels());
    }

    [Fact]
    public void Bytes_that_are_no_whole_picture_give_a_failure()
    {
        Gen.Byte.Array[0, 200].Sample(noise => !Texture.TryDecode(noise, out _));
        Gen.Int[0, 50].Sample(length => !Texture.TryDecode(Png[..length], out _));
    }
}

/*
 * Checks how textures decode pictures, tell renderers which rows have changed, and put off
 * decoding until they are drawn. StbImageSharp serves as the reference decoder, both for the
 * shipped pictures and for PNG files that MadeUpPng builds from random rows, whole or deliberately
 * damaged. In the update tests a renderer is played by the revision it last received: it passes
 * that to UpdateSince, or null when it has nothing yet, and keeps the new one for the next call.
 */
using System;
using System.Buffers.Binary;
using System.IO;
using System.IO.Compression;
using System.Linq;
using CsCheck;
using StbImageSharp;
using Tovek.Engine.Graphics;
using Tovek.Testing;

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
    public void A_decoded_picture_hands_its_pixels_to_the_renderer_and_decodes_them_again_when_asked()
    {
        Assert.True(Texture.TryDecode(Png, out var decoded));
        var read = decoded.Bytes.ToArray();

        var update = decoded.UpdateSince(revision: null);
        Assert.Equal((0, 2, true), (update?.Top, update?.Bottom, update?.IsHandedOver));
        Assert.Equal(read, update?.Pixels);
        // Wiping the array that was handed over shows that the texture no longer relies on it:
        // Bytes must still give the old content, which it can only get by decoding the file again.
        update?.Pixels.AsSpan().Clear();
        Assert.Null(decoded.UpdateSince(update?.Revision));
        Assert.Equal(read, decoded.Bytes.ToArray());

        // A texture made from pixels has no file to decode again, so it must keep its array and
        // not hand it over.
        var made = Texture.FromPixels(1, 1, [new Color(0, 1, 0)]);
        Assert.False(made.UpdateSince(revision: null)?.IsHandedOver);
        Assert.Equal([new Color(0, 1, 0)], made.ReadPixels());

        decoded.Destroy();
        // A destroyed texture still answers a renderer that has nothing, but with an empty array.
        Assert.Equal(0, decoded.UpdateSince(revision: null)?.Pixels.Length);
    }

    /// <summary>
    /// One picture pixel covers pixelSize * pixelsPerUnit screen pixels, and a level is left out
    /// for each doubling that keeps this at 1 or below. 0.5 * 0.5 = 0.25 doubles twice, so two go;
    /// 0.5 * 768 / 720 is about 0.53 and would double to 1.07, so none goes. 0.5 * 0.1 = 0.05 would
    /// allow four, but most stops it at two. A scale of zero and a texture drawn to scale leave
    /// nothing out.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, false, 1)]
    [InlineData(0.5f, 768 / 720f, false, 0)]
    [InlineData(0.5f, 1.5f, false, 0)]
    [InlineData(0.5f, 0.5f, false, 2)]
    [InlineData(0.5f, 0.1f, false, 2)]
    [InlineData(1f, 1f, false, 0)]
    [InlineData(1f, 0.5f, false, 1)]
    [InlineData(0.5f, 1f, true, 0)]
    [InlineData(0.5f, 0f, false, 0)]
    public void A_screen_too_small_for_the_full_detail_of_art_lets_a_renderer_leave_it_out(
        float pixelSize, float pixelsPerUnit, bool drawnToScale, int expected)
    {
        var texture = new Texture(4, 4) { IsDrawnToScale = drawnToScale };
        // The atlas is made only for its effect on the texture, which takes over its pixel size.
        _ = new Atlas(texture, [], pixelSize);

        Assert.Equal(pixelSize, texture.PixelSize);
        Assert.Equal(expected, texture.LevelsBeyondSight(pixelsPerUnit, most: 2));
    }

    [Fact]
    public void A_renderer_that_caught_up_last_gets_the_rows_written_since_and_any_other_gets_them_all()
    {
        var page = new Texture(2, 8, isPremultiplied: true);
        var (first, second) = (Rows(null), Rows(null));
        Assert.Equal((0, 8), (first.Top, first.Bottom));

        // The two writes touch rows 3, 4 and 6, yet the update is a single band from 3 up to but
        // not including 7, so it takes in the unchanged row 5 as well.
        page.Write(1, 3, 1, 2, new byte[8]);
        page.Write(0, 6, 2, 1, [1, 2, 3, 4, 5, 6, 7, 8]);
        first = Rows(first.Revision);
        Assert.Equal((3, 7, false), (first.Top, first.Bottom, first.IsHandedOver));
        // Pixels holds the whole picture and not just the band: row 6 begins at byte 6 * 2 * 4 =
        // 48.
        Assert.Equal([1, 2, 3, 4, 5, 6, 7, 8], first.Pixels[48..56]);

        // The second renderer missed the band that the first one took.
        second = Rows(second.Revision);
        Assert.Equal((0, 8), (second.Top, second.Bottom));

        // Both copies are now of the same revision, but only the band since the second one caught up is kept.
        page.Write(0, 0, 1, 1, new byte[4]);
        (second, first) = (Rows(second.Revision), Rows(first.Revision));
        // The second renderer asks first and gets row 0 alone. That moves the start of the kept
        // band on, so the first one, though it was just as up to date, is sent all eight rows.
        Assert.Equal([(0, 1), (0, 8)], [(second.Top, second.Bottom), (first.Top, first.Bottom)]);
        Assert.Null(page.UpdateSince(page.Revision));

        // Use this only where an update is due, because UpdateSince gives null when nothing has
        // changed and Value would then throw.
        PixelUpdate Rows(int? revision) => page.UpdateSince(revision)!.Value;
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

        // JPEG is lossy, so each colour channel is rounded to 0 or 1 before it is compared. Alpha
        // is left as it is and must match exactly.
        static Color Near(Color pixel) => new(MathF.Round(pixel.R), MathF.Round(pixel.G), MathF.Round(pixel.B), pixel.A);
    }

    [Fact]
    public void Premultiplied_pixels_are_read_back_straight()
    {
        var texture = Texture.FromPixels(2, 1, [new Color(0.2f, 0, 0, 0.2f), Color.Clear], isPremultiplied: true);

        // Reading divides colour by alpha, 0.2 / 0.2 = 1, and a pixel with no alpha has to come
        // back clear instead of as 0 / 0.
        Assert.Equal([new Color(1, 0, 0, 0.2f), Color.Clear], texture.ReadPixels());
    }

    [Fact]
    public void Bytes_that_are_no_whole_picture_give_a_failure()
    {
        // Sample fails as soon as its predicate is false, so random noise and cut-off starts of a
        // real file must both be refused without an exception.
        Gen.Byte.Array[0, 200].Sample(noise => !Texture.TryDecode(noise, out _));
        Gen.Int[0, 50].Sample(length => !Texture.TryDecode(Png[..length], out _));
    }

    /// <summary>
    /// Each row gives width, height, bit depth and PNG colour type, where 6 is colour with alpha, 2
    /// is colour and 0 is grey. MadeUpPng moves to the next of five filters on each row, so a
    /// height of at least 5 is needed to meet them all.
    /// </summary>
    public static TheoryData<int, int, byte, byte> Kinds => new()
    {
        // Eight-bit colour, with alpha and without, through every row filter; then kinds that the general decoder reads.
        { 61, 40, 8, 6 },
        { 5, 11, 8, 2 },
        { 1, 5, 8, 6 },
        { 6, 5, 16, 6 },
        { 4, 3, 8, 0 },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_made_up_picture_decodes_to_the_same_pixels_as_through_the_general_decoder(int width, int height, byte depth, byte colour)
    {
        var file = MadeUpPng(width, height, depth, colour, seed: width * 7 + height);

        Assert.True(Texture.TryDecode(file, out var texture));
        Assert.Equal((width, height), (texture.Width, texture.Height));
        // The reference is asked for four channels whatever the file holds, so a file without
        // alpha must also decode to opaque four-byte pixels.
        Assert.Equal(ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha).Data, texture.Bytes.ToArray());
    }

    [Fact]
    public void Every_shipped_picture_decodes_to_the_same_pixels_as_through_the_general_decoder()
    {
        var files = Directory.GetFiles(Path.Combine(AppContext.BaseDirectory, "assets"), "*.png", SearchOption.AllDirectories);

        // Assert.All passes on an empty list, so without this line the test would succeed with no
        // pictures to check.
        Assert.NotEmpty(files);
        Assert.All(files, path =>
        {
            var file = File.ReadAllBytes(path);
            Assert.True(Texture.TryDecode(file, out var texture));
            // Comparing spans and passing the path as the message makes a failure name the
            // picture.
            Assert.True(ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha).Data.AsSpan().SequenceEqual(texture.Bytes), path);
        });
    }

    [Fact]
    public void A_picture_whose_rows_are_cut_short_or_wrongly_filtered_gives_a_failure()
    {
        var file = MadeUpPng(5, 4, 8, 6, seed: 3);
        // Both damaged files keep valid chunks and checksums, so only the rows can give them away:
        // one has three rows under a header that says four, the other has filter 7 where PNG knows
        // 0 to 4.
        var cut = MadeUpPng(5, 4, 8, 6, seed: 3, rows: 3);
        var badFilter = MadeUpPng(5, 4, 8, 6, seed: 3, filters: [0, 1, 7, 2]);

        Assert.True(Texture.TryDecode(file, out _));
        Assert.False(Texture.TryDecode(cut, out _));
        Assert.False(Texture.TryDecode(badFilter, out _));
    }

    [Fact]
    public void A_picture_decoded_when_drawn_sends_its_rows_then_and_a_damaged_one_is_refused_if_checked_or_else_turns_out_clear()
    {
        // The stage is needed for its log, from which the decoding error is read at the end.
        using var test = new TestStage();
        var file = MadeUpPng(5, 4, 8, 6, seed: 3);
        var texture = Texture.DecodedWhenDrawn(file);

        Assert.Equal((5, 4), (texture?.Width, texture?.Height));
        var rows = new Rows(5, 4);
        Assert.True(texture?.TrySendRows(rows, out _));
        Assert.Equal(ImageResult.FromMemory(file, ColorComponents.RedGreenBlueAlpha).Data, rows.Pixels);
        Assert.Equal(rows.Pixels, texture?.UpdateSince(null)?.Pixels);
        // A texture made from pixels has no file to send rows from.
        Assert.False(Texture.FromPixels(1, 1, [Color.Clear]).TrySendRows(rows, out _));
        // DecodedWhenDrawn gives null for sixteen-bit colour, whereas TryDecodeWhenDrawn below
        // accepts the same kind of file but gives a texture that cannot send its rows.
        Assert.Null(Texture.DecodedWhenDrawn(MadeUpPng(6, 5, 16, 6, seed: 1)));
        Assert.Null(Texture.DecodedWhenDrawn(Png[..20]));

        Assert.True(Texture.TryDecodeWhenDrawn(file, out var checkedFirst));
        Assert.True(checkedFirst.TrySendRows(new Rows(5, 4), out _));
        // After a write the file no longer matches the picture, so the texture stops sending rows
        // from it. The pixels around the written one must still be those of the file, hence the
        // comparison from byte 4 on.
        checkedFirst.Write(0, 0, 1, 1, [1, 2, 3, 4]);
        Assert.False(checkedFirst.IsDecodedWhenNeeded);
        Assert.False(checkedFirst.TrySendRows(new Rows(5, 4), out _));
        Assert.Equal(rows.Pixels[4..], checkedFirst.Bytes[4..].ToArray());
        Assert.True(Texture.TryDecodeWhenDrawn(MadeUpPng(6, 5, 16, 6, seed: 1), out var general));
        Assert.False(general.TrySendRows(new Rows(6, 5), out _));
        Assert.False(Texture.TryDecodeWhenDrawn(MadeUpPng(5, 4, 8, 6, seed: 3, rows: 3), out _));

        // DecodedWhenDrawn does not check the rows, so the cut file still gives a texture. The
        // damage shows at the first update, which yields 80 zero bytes, logs one error and lets go
        // of the source file.
        var cut = Texture.DecodedWhenDrawn(MadeUpPng(5, 4, 8, 6, seed: 3, rows: 3))!;
        Assert.Equal(new byte[5 * 4 * 4], cut.UpdateSince(null)?.Pixels);
        Assert.Contains("cannot be decoded", Assert.Single(test.Log.TakeErrors()));
        Assert.True(cut.SourceFile.IsEmpty);
    }

    // Keeps the rows that it is sent, which must come from the top down.
    private sealed class Rows(int width, int height) : IPixelRows
    {
        private int next;

        public byte[] Pixels { get; } = new byte[width * height * 4];

        public Span<byte> Row(int y) => Pixels.AsSpan(y * width * 4, width * 4);

        /// <summary>
        /// The row number must equal the count of rows so far, so a skipped, repeated or
        /// out-of-order row fails at once.
        /// </summary>
        public void Written(int y) => Assert.Equal(next++, y);
    }

    /// <summary>A PNG file of random rows, each under the next row filter in turn, whose data is split over two chunks
    /// with another chunk between them.</summary>
    private static byte[] MadeUpPng(int width, int height, byte depth, byte colour, int seed, int? rows = null, byte[]? filters = null)
    {
        var random = new Random(seed);
        var channels = colour switch { 6 => 4, 2 => 3, _ => 1 };
        var raw = new MemoryStream();
        for (var y = 0; y < (rows ?? height); y++)
        {
            // One filter byte comes before the samples: 5 pixels of 8-bit colour take 1 + 5 * 3 =
            // 16 bytes, and 6 pixels of 16-bit colour with alpha take 1 + 6 * 4 * 2 = 49.
            var row = new byte[1 + width * channels * depth / 8];
            random.NextBytes(row);
            // The filter replaces the first random byte. A given filters array needs an entry for
            // each row written.
            row[0] = filters?[y] ?? (byte)(y % 5);
            raw.Write(row);
        }

        var packed = new MemoryStream();
        // Disposing the zlib stream writes out its last data and checksum, so packed may be read
        // only after this block.
        using (var zlib = new ZLibStream(packed, CompressionLevel.Optimal, leaveOpen: true))
        {
            zlib.Write(raw.ToArray());
        }

        var data = packed.ToArray();
        // The last three bytes stay zero, which in PNG means the standard compression and filter
        // methods and no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), height);
        (header[8], header[9]) = (depth, colour);
        var file = new MemoryStream();
        file.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Chunk("IHDR", header);
        Chunk("IDAT", data[..(data.Length / 2)]);
        Chunk("tEXt", "Comment\0made up"u8.ToArray());
        Chunk("IDAT", data[(data.Length / 2)..]);
        Chunk("IEND", []);
        return file.ToArray();

        // The length counts the content alone, while the checksum covers the type and the content;
        // PNG stores both numbers with the high byte first.
        void Chunk(string type, byte[] content)
        {
            var typed = System.Text.Encoding.ASCII.GetBytes(type).Concat(content).ToArray();
            var numbers = new byte[4];
            BinaryPrimitives.WriteInt32BigEndian(numbers, content.Length);
            file.Write(numbers);
            file.Write(typed);
            BinaryPrimitives.WriteUInt32BigEndian(numbers, Crc(typed));
            file.Write(numbers);
        }

        // This is the CRC-32 that PNG asks for, one bit at a time: it starts from all ones, shifts
        // right with the reversed polynomial and inverts the result.
        static uint Crc(byte[] bytes)
        {
            var crc = uint.MaxValue;
            foreach (var b in bytes)
            {
                crc ^= b;
                for (var bit = 0; bit < 8; bit++)
                {
                    crc = (crc & 1) != 0 ? 0xEDB88320 ^ (crc >> 1) : crc >> 1;
                }
            }

            return ~crc;
        }
    }
}

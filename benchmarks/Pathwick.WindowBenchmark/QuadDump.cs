/*
 * Saves the batches of some draw lists with the textures they use, and loads them again for the
 * replay. The file is a plain sequence without names or a version: the size, the textures, then
 * the batches, which refer to textures by index. Write and Read must therefore go through the same
 * fields in the same order and types, and a change to one needs the same change in the other.
 */
using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Numerics;
using System.Runtime.InteropServices;
using Tovek.Engine.Graphics;

namespace Pathwick.WindowBenchmark;

/// <summary>The quads of a frame written to a file, with their textures, so that a bare loop can draw the very same ones.</summary>
internal sealed record QuadDump(int Width, int Height, List<QuadDump.Picture> Pictures, List<QuadDump.Batch> Batches)
{
    public static void Write(string path, int width, int height, params DrawList[] lists)
    {
        // Each batch is kept with its list, which is needed later to look up its vertices. The
        // order of lists and batches is preserved.
        var batches = lists.SelectMany(list => list.Batches.Select(batch => (List: list, Batch: batch))).ToList();
        // A texture shared by several batches is stored once.
        var textures = batches.Select(entry => entry.Batch.Texture).Distinct().ToList();
        // Creating the file replaces an earlier dump at this path, so the last call's quads are
        // the ones that remain.
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(width);
        writer.Write(height);
        writer.Write(textures.Count);
        foreach (var texture in textures)
        {
            writer.Write(texture.Width);
            writer.Write(texture.Height);
            writer.Write(texture.IsPremultiplied);

            // A picture decoded from a file goes as its file, to be decoded by the loop that draws it: decoded here, it
            // would add its pixels to the memory of the app that is being measured.
            var file = texture.SourceFile;
            // This flag tells the reader which form follows: true for an encoded file with its
            // length, false for bare pixels.
            writer.Write(!file.IsEmpty);
            if (file.IsEmpty)
            {
                // No length is written, as the reader works it out at four bytes a pixel: 10 by 20
                // pixels make 800 bytes.
                writer.Write(texture.Bytes);
            }
            else
            {
                writer.Write(file.Length);
                writer.Write(file.Span);
            }
        }

        writer.Write(batches.Count);
        foreach (var (list, batch) in batches)
        {
            writer.Write(textures.IndexOf(batch.Texture));
            writer.Write(batch.Clip.Min.X);
            writer.Write(batch.Clip.Min.Y);
            writer.Write(batch.Clip.Max.X);
            writer.Write(batch.Clip.Max.Y);
            var corners = list.VerticesOf(batch);
            writer.Write(corners.Length);
            // The vertices go out as they lie in memory, so a dump is only readable with the same
            // layout of DrawVertex.
            writer.Write(MemoryMarshal.AsBytes(corners));
        }
    }

    public static QuadDump Read(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var (width, height) = (reader.ReadInt32(), reader.ReadInt32());
        // The query reads from the stream as it is enumerated, so ToList must finish the pictures
        // before the batch count is read.
        var pictures = Enumerable.Range(0, reader.ReadInt32()).Select(_ =>
        {
            var (w, h, premultiplied) = (reader.ReadInt32(), reader.ReadInt32(), reader.ReadBoolean());
            if (!reader.ReadBoolean())
            {
                return new Picture(w, h, premultiplied, reader.ReadBytes(w * h * 4));
            }

            if (!Texture.TryDecode(reader.ReadBytes(reader.ReadInt32()), out var decoded))
            {
                throw new InvalidDataException("A picture of the dump cannot be decoded");
            }

            return new Picture(w, h, premultiplied, decoded.Bytes.ToArray());
        }).ToList();
        var batches = Enumerable.Range(0, reader.ReadInt32()).Select(_ =>
        {
            var picture = reader.ReadInt32();
            // Arguments are evaluated from left to right, which matches the written order: minimum
            // X and Y, then maximum X and Y.
            var clip = new Rect(new Vector2(reader.ReadSingle(), reader.ReadSingle()), new Vector2(reader.ReadSingle(), reader.ReadSingle()));
            var corners = new DrawVertex[reader.ReadInt32()];
            reader.Read(MemoryMarshal.AsBytes(corners.AsSpan()));
            return new Batch(picture, clip, corners);
        }).ToList();
        return new QuadDump(width, height, pictures, batches);
    }

    /// <summary>
    /// A quad has four corners, so a batch of 400 vertices counts as 100.
    /// </summary>
    public int QuadCount => Batches.Sum(batch => batch.Corners.Length / 4);

    internal sealed record Picture(int Width, int Height, bool IsPremultiplied, byte[] Bytes);

    internal sealed record Batch(int Picture, Rect Clip, DrawVertex[] Corners);
}

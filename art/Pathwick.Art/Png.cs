/*
 * Encodes a bitmap as PNG and replaces the target file, whose folder must already exist.
 */
using System.IO;
using SkiaSharp;

namespace Pathwick.Art;

/// <summary>Stores a rendered picture.</summary>
internal static class Png
{
    public static void Write(SKBitmap picture, string file)
    {
        using var data = picture.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(file, data.ToArray());
    }
}

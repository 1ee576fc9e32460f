using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Tovek.Engine.Graphics;

namespace Tovek.Testing;

/// <summary>Reads a geometry as rectangles from each quad's first corner to its third, rounded to three decimals.</summary>
public static class GeometryReading
{
    public static Rect[] Places(this Geometry geometry) => Quads(geometry.Vertices);

    public static Rect[] Sources(this Geometry geometry) => Quads(geometry.TextureCoordinates);

    public static Vector2 Rounded(this Vector2 point) => new(MathF.Round(point.X, 3), MathF.Round(point.Y, 3));

    private static Rect[] Quads(List<Vector2> corners) =>
        [.. corners.Chunk(Geometry.CornersPerQuad).Select(quad => new Rect(quad[0].Rounded(), quad[2].Rounded()))];
}

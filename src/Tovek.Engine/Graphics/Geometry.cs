using System;
using System.Collections.Generic;
using System.Numerics;

namespace Tovek.Engine.Graphics;

/// <summary>The quads of one widget in its own space, each as lower left, upper left, upper right and lower right.</summary>
public sealed class Geometry
{
    public const int CornersPerQuad = 4;

    private readonly List<Run> runs = [];

    public List<Vector2> Vertices { get; } = [];

    public List<Vector2> TextureCoordinates { get; } = [];

    /// <summary>The colours before the drawn alpha, which is applied later so that fading needs no new fill.</summary>
    public List<Color> Colors { get; } = [];

    public int QuadCount => Vertices.Count / CornersPerQuad;

    /// <summary>The stretches of vertices that share a texture.</summary>
    internal List<Run> Runs => runs;

    /// <summary>The box around all vertices, as of the last <see cref="Measure"/>.</summary>
    internal Rect Bounds { get; private set; }

    public void AddQuad(Texture texture, Rect place, Rect source, Color color) => AddQuad(texture, place, source, color, color);

    public void AddQuad(Texture texture, Rect place, Rect source, Color bottom, Color top)
    {
        AddVertex(texture, place.Min, source.Min, bottom);
        AddVertex(texture, new Vector2(place.Left, place.Top), new Vector2(source.Left, source.Top), top);
        AddVertex(texture, place.Max, source.Max, top);
        AddVertex(texture, new Vector2(place.Right, place.Bottom), new Vector2(source.Right, source.Bottom), bottom);
    }

    /// <summary>Adds one corner of a quad of any shape.</summary>
    public void AddVertex(Texture texture, Vector2 place, Vector2 source, Color color)
    {
        if (runs.Count == 0 || runs[^1].Texture != texture)
        {
            runs.Add(new Run(texture, Vertices.Count));
        }

        Vertices.Add(place);
        TextureCoordinates.Add(source);
        Colors.Add(color);
    }

    internal Range RangeOfRun(int index) => runs[index].Start..(index + 1 < runs.Count ? runs[index + 1].Start : Vertices.Count);

    internal void Clear()
    {
        runs.Clear();
        Vertices.Clear();
        TextureCoordinates.Clear();
        Colors.Clear();
    }

    internal void Measure()
    {
        var bounds = Vertices.Count > 0 ? new Rect(Vertices[0], Vertices[0]) : default;
        foreach (var vertex in Vertices)
        {
            bounds = bounds.Union(new Rect(vertex, vertex));
        }

        Bounds = bounds;
    }

    internal readonly record struct Run(Texture Texture, int Start);
}

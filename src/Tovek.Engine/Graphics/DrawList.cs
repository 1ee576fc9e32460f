using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Tovek.Engine.Graphics;

/// <summary>The picture of a frame, as quads in as few batches as their textures, clips and overlaps allow.</summary>
public sealed class DrawList
{
    private readonly List<DrawBatch> batches = [];
    private readonly List<Layer> layers = [];
    private DrawVertex[] vertices = [];
    private int vertexCount;
    private int layersInUse;

    /// <summary>Four for each quad, in order round its edge.</summary>
    public ReadOnlySpan<DrawVertex> Vertices => vertices.AsSpan(0, vertexCount);

    /// <summary>The draw calls, from back to front.</summary>
    public IReadOnlyList<DrawBatch> Batches => batches;

    public int QuadCount => vertexCount / Geometry.CornersPerQuad;

    /// <summary>The screen pixels that a UI unit takes, at the largest among the roots drawn, which tells a renderer how
    /// much detail a picture drawn at its own size can show. A picture that a widget enlarges shows a little less.</summary>
    public float PixelsPerUnit { get; private set; } = 1;

    /// <summary>Rises whenever the list is rebuilt, so that a still picture need not be uploaded again.</summary>
    public int Revision { get; private set; }

    public ReadOnlySpan<DrawVertex> VerticesOf(DrawBatch batch) =>
        Vertices.Slice(batch.FirstQuad * Geometry.CornersPerQuad, batch.QuadCount * Geometry.CornersPerQuad);

    /// <summary>Puts a geometry in front of all added so far. It must stay as it is until <see cref="Finish"/>.</summary>
    internal void Add(Geometry geometry, in Matrix3x2 toScreen, float alpha, Rect clip)
    {
        var bounds = geometry.Bounds.Transformed(toScreen);
        var visible = bounds.Intersection(clip);
        if (visible.Width <= 0 || visible.Height <= 0)
        {
            return;
        }

        for (var run = 0; run < geometry.Runs.Count; run++)
        {
            if (geometry.Runs[run].Texture is { IsDestroyed: false } texture)
            {
                LayerFor(texture, clip, bounds, visible).Add(new Piece(geometry, run, toScreen, alpha), visible);
            }
        }
    }

    /// <summary>Replaces the picture with what was added since the last call.</summary>
    /// <param name="pixelsPerUnit">The most screen pixels that a UI unit takes in it.</param>
    internal void Finish(float pixelsPerUnit = 1)
    {
        PixelsPerUnit = pixelsPerUnit;
        batches.Clear();
        vertexCount = 0;
        foreach (var layer in CollectionsMarshal.AsSpan(layers)[..layersInUse])
        {
            var firstQuad = QuadCount;
            foreach (ref readonly var piece in CollectionsMarshal.AsSpan(layer.Pieces))
            {
                Write(piece, layer.Texture.IsPremultiplied);
            }

            if (QuadCount > firstQuad)
            {
                batches.Add(new DrawBatch(layer.Texture, layer.Clip, firstQuad, QuadCount - firstQuad));
            }

            layer.Clear();
        }

        layersInUse = 0;
        Revision++;
    }

    // A piece may sink below any layer that it does not overlap; the deepest place leaves most room for later ones. Below
    // the bottom layer there is nothing to sink to, so that one is not searched for overlaps.
    private Layer LayerFor(Texture texture, Rect clip, Rect bounds, Rect visible)
    {
        Layer? deepest = null;
        for (var i = layersInUse - 1; i >= 0; i--)
        {
            var layer = layers[i];
            if (layer.Texture == texture && bounds.Intersection(layer.Clip) == visible)
            {
                deepest = layer;
            }

            if (i > 0 && layer.Overlaps(visible))
            {
                break;
            }
        }

        return deepest ?? OpenLayer(texture, clip);
    }

    private Layer OpenLayer(Texture texture, Rect clip)
    {
        if (layersInUse == layers.Count)
        {
            layers.Add(new Layer(texture));
        }

        var layer = layers[layersInUse++];
        layer.Texture = texture;
        layer.Clip = clip;
        return layer;
    }

    private void Write(in Piece piece, bool premultiplied)
    {
        var range = piece.Geometry.RangeOfRun(piece.Run);
        var places = CollectionsMarshal.AsSpan(piece.Geometry.Vertices)[range];
        var sources = CollectionsMarshal.AsSpan(piece.Geometry.TextureCoordinates)[range];
        var colors = CollectionsMarshal.AsSpan(piece.Geometry.Colors)[range];
        if (vertexCount + places.Length > vertices.Length)
        {
            Array.Resize(ref vertices, 2 * (vertexCount + places.Length));
        }

        var target = vertices.AsSpan(vertexCount, places.Length);
        var color = Color.Clear;
        var packed = 0u;
        for (var i = 0; i < places.Length; i++)
        {
            if (colors[i] != color)
            {
                color = colors[i];
                var alpha = color.A * piece.Alpha;
                var shade = premultiplied ? alpha : 1;
                packed = new Color(color.R * shade, color.G * shade, color.B * shade, alpha).Pack();
            }

            target[i] = new DrawVertex(
                Vector2.Transform(places[i], piece.ToScreen), packed, new Vector2(sources[i].X, 1 - sources[i].Y));
        }

        vertexCount += places.Length;
    }

    private readonly record struct Piece(Geometry Geometry, int Run, Matrix3x2 ToScreen, float Alpha);

    /// <summary>A batch in the making.</summary>
    private sealed class Layer(Texture texture)
    {
        // Pieces added one after another tend to be neighbours, so one box around a group rules most of them out at once.
        private const int GroupSize = 16;

        private readonly List<Rect> areas = [];
        private readonly List<Rect> groups = [];

        public Texture Texture { get; set; } = texture;

        public Rect Clip { get; set; }

        public List<Piece> Pieces { get; } = [];

        public void Add(in Piece piece, Rect area)
        {
            if (areas.Count % GroupSize == 0)
            {
                groups.Add(area);
            }

            groups[^1] = groups[^1].Union(area);
            areas.Add(area);
            Pieces.Add(piece);
        }

        public bool Overlaps(Rect area)
        {
            var groupAreas = CollectionsMarshal.AsSpan(groups);
            var pieceAreas = CollectionsMarshal.AsSpan(areas);
            for (var group = groupAreas.Length - 1; group >= 0; group--)
            {
                if (!groupAreas[group].Overlaps(area))
                {
                    continue;
                }

                foreach (var piece in pieceAreas[(group * GroupSize)..Math.Min((group + 1) * GroupSize, pieceAreas.Length)])
                {
                    if (piece.Overlaps(area))
                    {
                        return true;
                    }
                }
            }

            return false;
        }

        public void Clear()
        {
            areas.Clear();
            groups.Clear();
            Pieces.Clear();
        }
    }
}

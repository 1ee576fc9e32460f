/*
 * Keeps a draw list's quads in a vertex buffer, with an index buffer that makes two triangles of
 * each quad. Bind compares the list's revision with the last one seen and calls Upload only when
 * they differ. Upload copies the vertices to a staging array, premultiplies colours where needed
 * and sends them, after Allocate has made larger buffers if the old ones were too small. The
 * staging array and both buffers are always replaced together, so the array's length tells the
 * capacity of all three.
 */
using System;
using System.Numerics;
using Microsoft.Xna.Framework.Graphics;
using Tovek.Engine.Graphics;

namespace Tovek.Engine.MonoGame.Rendering;

/// <summary>The graphics device's copy of the quads of one draw list.</summary>
internal sealed class QuadBuffer(GraphicsDevice device, DrawList list) : IDisposable
{
    public const int IndicesPerQuad = 6;

    /// <summary>
    /// The offsets must match DrawVertex byte for byte: 8 for the position, 4 for the colour and 8
    /// for the texture coordinate, 20 in all.
    /// </summary>
    private static readonly VertexDeclaration Layout = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0));

    private DrawVertex[] staged = [];
    private DynamicVertexBuffer? vertices;
    private IndexBuffer? indices;
    /// <summary>
    /// Null until the first Bind, so a new buffer is stale at any revision.
    /// </summary>
    private int? uploadedRevision;

    public DrawList List => list;

    public bool IsStale => uploadedRevision != list.Revision;

    private static ReadOnlySpan<int> TwoTriangles => [0, 1, 2, 0, 2, 3];

    /// <summary>Brings the copy up to date and makes it the device's source of vertices.</summary>
    public void Bind()
    {
        if (IsStale && list.QuadCount > 0)
        {
            Upload();
        }

        // An empty list counts as up to date as well, although nothing was uploaded for it.
        uploadedRevision = list.Revision;
        device.SetVertexBuffer(vertices);
        device.Indices = indices;
    }

    public void Dispose()
    {
        vertices?.Dispose();
        indices?.Dispose();
    }

    private void Upload()
    {
        if (vertices is null || staged.Length < list.Vertices.Length)
        {
            // Five quads get room for eight, so a list that grows bit by bit seldom needs new
            // buffers.
            vertices = Allocate((int)BitOperations.RoundUpToPowerOf2((uint)list.QuadCount));
        }

        // Premultiplying happens in this copy, and the list keeps its own colours for the next
        // upload.
        list.Vertices.CopyTo(staged);
        for (var i = 0; i < list.Batches.Count; i++)
        {
            // The device's textures are all premultiplied, so their tints must be too.
            if (list.Batches[i] is { Texture.IsPremultiplied: false } batch)
            {
                var corners = staged.AsSpan(batch.FirstQuad * Geometry.CornersPerQuad, batch.QuadCount * Geometry.CornersPerQuad);
                foreach (ref var corner in corners)
                {
                    corner = corner with { Color = PremultipliedImage.Premultiply(corner.Color) };
                }
            }
        }

        // Discard lets the driver hand out fresh memory while the old is still being drawn from.
        // That suits here, as each vertex in use is written again.
        vertices.SetData(staged, 0, list.Vertices.Length, SetDataOptions.Discard);
    }

    private DynamicVertexBuffer Allocate(int quads)
    {
        Dispose();
        var order = new int[quads * IndicesPerQuad];
        for (var i = 0; i < order.Length; i++)
        {
            // With four corners to a quad, index 8 belongs to quad 1 and is the third of its six:
            // 1 * 4 + 2 = 6. The order depends only on the capacity, so it is written once per
            // allocation.
            order[i] = i / IndicesPerQuad * Geometry.CornersPerQuad + TwoTriangles[i % IndicesPerQuad];
        }

        indices = new IndexBuffer(device, IndexElementSize.ThirtyTwoBits, order.Length, BufferUsage.WriteOnly);
        indices.SetData(order);
        staged = new DrawVertex[quads * Geometry.CornersPerQuad];
        return new DynamicVertexBuffer(device, Layout, staged.Length, BufferUsage.WriteOnly);
    }
}

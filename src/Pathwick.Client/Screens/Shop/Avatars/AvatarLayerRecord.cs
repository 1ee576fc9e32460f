using System.Collections.Generic;
using Tovek.Engine.Graphics;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Avatars;

/// <summary>One user's colouring of one layer: its colours, its result and how many hold it.</summary>
/// <remarks>The result fields belong to the lock of the user's record; every other field to the main thread.</remarks>
internal sealed class AvatarLayerRecord(AvatarLayerSource source)
{
    public AvatarLayerSource Source => source;

    /// <summary>Requests minus releases; at 0 the layer is released.</summary>
    public int Loads { get; set; }

    /// <summary>The colours of the current result, one per mask; none while the layer is released.</summary>
    public IReadOnlyList<ColorType?>? ColorTypes { get; set; }

    /// <summary>The colouring that waits for the source pixels, if any.</summary>
    public (int Number, Color?[] Tints)? PendingColorization { get; set; }

    public Texture? ResultImage { get; set; }

    // Guarded by the lock of the user's record.

    /// <summary>Whether a result is wanted: false once the layer is released.</summary>
    public bool ResultExpected { get; set; }

    /// <summary>The number of the current colouring; a worker whose number is older drops its pixels.</summary>
    public int ColorizationNumber { get; set; }

    /// <summary>The coloured pixels until the texture is built from them.</summary>
    public Color[]? ResultPixels { get; set; }

    public bool ResultFailed { get; set; }
}

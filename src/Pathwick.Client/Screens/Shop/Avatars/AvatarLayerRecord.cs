using System;
using System.Collections.Generic;
using Tovek.Engine.Graphics;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Avatars;

/// <summary>What the avatars keep of one layer of one user: its source pixels, its colours and its coloured result.</summary>
/// <remarks>The result fields belong to the lock of the user's record; every other field to the main thread.</remarks>
internal sealed class AvatarLayerRecord(int maskCount)
{
    /// <summary>Requests minus releases; at 0 the layer is released.</summary>
    public int Loads { get; set; }

    /// <summary>The layer picture's pixels, kept for the life of the process once they have arrived.</summary>
    public Color[]? LayerPixels { get; set; }

    /// <summary>One slot per mask, in the layer's mask order, each empty until its picture has arrived.</summary>
    public Color[]?[] MaskPixels { get; } = new Color[]?[maskCount];

    /// <summary>A picture of this layer was missing or of the wrong size: no request of it ever gets a texture.</summary>
    public bool IsBroken { get; set; }

    /// <summary>The pictures that this record holds, each taken once, given back when the layer is released.</summary>
    public List<WebFile> HeldPictures { get; } = [];

    /// <summary>Grows at every release, so that a picture which arrives for an earlier hold is left alone.</summary>
    public int HoldEpoch { get; set; }

    public bool LayerRequested { get; set; }

    public bool[] MasksRequested { get; } = new bool[maskCount];

    /// <summary>The colours of the current result, one per mask; none while the layer is released.</summary>
    public IReadOnlyList<ColorType?>? ColorTypes { get; set; }

    /// <summary>The colourisation that waits for its source pixels, if any.</summary>
    public (int Number, Color?[] Tints)? PendingColorization { get; set; }

    public Texture? ResultImage { get; set; }

    // Guarded by the lock of the user's record.

    /// <summary>Whether a result is wanted: false once the layer is released.</summary>
    public bool ResultExpected { get; set; }

    /// <summary>The number of the current colourisation; a worker whose number is older drops its pixels.</summary>
    public int ColorizationNumber { get; set; }

    public Color[]? ResultPixels { get; set; }

    public bool ResultFailed { get; set; }

    public bool HasAllPixels => LayerPixels is not null && Array.TrueForAll(MaskPixels, mask => mask is not null);
}

using System;
using System.Collections.Generic;
using Tovek.Engine.Graphics;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Shop.Avatars;

/// <summary>The source pixels of one layer and its masks, which every user's colouring of the layer shares.</summary>
/// <remarks>Main thread only. The pixels stay cached for the life of the process once they have arrived.</remarks>
internal sealed class AvatarLayerSource(int maskCount)
{
    public Color[]? LayerPixels { get; set; }

    /// <summary>One slot per mask, in the layer's mask order, each empty until its picture has arrived.</summary>
    public Color[]?[] MaskPixels { get; } = new Color[]?[maskCount];

    /// <summary>A picture of this layer was missing or of the wrong size: no colouring of it ever gets a texture.</summary>
    public bool IsBroken { get; set; }

    /// <summary>The users' records that hold the layer; the pictures are given back when the last one lets go.</summary>
    public int Holders { get; set; }

    /// <summary>The pictures that this layer holds, each taken once.</summary>
    public List<WebFile> HeldPictures { get; } = [];

    /// <summary>Grows whenever the pictures are given back, so that one arriving for an earlier hold is left alone.</summary>
    public int HoldEpoch { get; set; }

    public bool LayerRequested { get; set; }

    public bool[] MasksRequested { get; } = new bool[maskCount];

    /// <summary>The users' colourings that wait for the last picture.</summary>
    public List<(AvatarUserData Data, AvatarLayerRecord Record)> Waiting { get; } = [];

    public bool HasAllPixels => LayerPixels is not null && Array.TrueForAll(MaskPixels, mask => mask is not null);
}

using System;
using System.Collections.Generic;
using Tovek.Engine.Graphics;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Avatars;

/// <summary>The layers of one user. The object itself is the lock between the workers and the main thread.</summary>
internal sealed class AvatarUserData
{
    private readonly Dictionary<AvatarLayer, AvatarLayerRecord> layers = new(ReferenceEqualityComparer.Instance);

    /// <summary>Queued requests not yet started, first in first out.</summary>
    public List<Request> QueuedObjects { get; } = [];

    /// <summary>Queued requests started and not yet finished.</summary>
    public List<Request> ProcesingObjects { get; } = [];

    public AvatarLayerRecord? Find(AvatarLayer layer) => layers.GetValueOrDefault(layer);

    public AvatarLayerRecord Get(AvatarLayer layer, AvatarLayerSource source)
    {
        if (!layers.TryGetValue(layer, out var record))
        {
            layers[layer] = record = new AvatarLayerRecord(source);
        }

        return record;
    }

    /// <summary>One call of the manager's request, with what it needs to start later and to call back.</summary>
    // Compared by identity: two requests of the same layer and colours are still two holders.
    internal sealed class Request(AvatarLayer layer, IReadOnlyList<ColorType?> colors, Action<Texture?>? action)
    {
        public AvatarLayer Layer => layer;

        public IReadOnlyList<ColorType?> Colors => colors;

        public Action<Texture?>? Action => action;
    }
}

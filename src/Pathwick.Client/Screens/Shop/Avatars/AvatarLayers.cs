using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Shop.Avatars;

/// <summary>The layer objects of the avatar items composed on one object, stacked in the fixed layer order.</summary>
/// <param name="owner">The component whose object gives the base depth and takes the layer objects.</param>
/// <param name="layerTemplate">Builds the object of one layer, which holds one or more layer widgets.</param>
/// <param name="changed">Called whenever a layer widget gets its texture, or items come and go.</param>
internal sealed class AvatarLayers(SceneBehaviour owner, Func<SceneObject> layerTemplate, Action changed)
{
    /// <summary>How much of its brightness a layer of a context item keeps.</summary>
    private const float ContextBrightness = 0.5f;

    private readonly Dictionary<AvatarItem, Composed> itemLayers = new(ReferenceEqualityComparer.Instance);
    private bool watching;

    public IReadOnlyCollection<AvatarItem> Items => itemLayers.Keys;

    /// <summary>Whether a live layer widget still waits for its texture.</summary>
    public bool IsLoading => Widgets<UITextureAvatarLayer>().Any(layer => layer.IsAwaitingTexture);

    public int LoadingCount => Widgets<UITextureAvatarLayer>().Count(layer => layer.IsAwaitingTexture);

    public bool Contains(AvatarItem item) => itemLayers.ContainsKey(item);

    public SceneObject? LayerObject(AvatarItem item, AvatarLayer layer) => itemLayers.GetValueOrDefault(item)?.Layers.GetValueOrDefault(layer);

    /// <summary>
    /// Whether the composition follows the catalogue: while it does, an item whose values are replaced gets its layers made anew.
    /// </summary>
    public bool Watching
    {
        get => watching;
        set
        {
            watching = value;
            foreach (var (item, composed) in itemLayers)
            {
                Watch(item, composed);
            }
        }
    }

    public AvatarItem? OfType(AvatarItemType type) => itemLayers.Keys.FirstOrDefault(item => item.Type == type);

    /// <summary>Composes an item in the user's colours; a context item is drawn darker.</summary>
    public void Add(AvatarItem item, IUser user, bool context = false)
    {
        if (!itemLayers.ContainsKey(item))
        {
            var composed = itemLayers[item] = new Composed(user, context);
            Watch(item, composed);
            AddLayers(item, composed);
        }
    }

    public void Remove(AvatarItem item)
    {
        if (itemLayers.Remove(item, out var composed))
        {
            composed.Watch?.Dispose();
            RemoveLayers(composed);
            changed();
        }
    }

    /// <summary>Makes anew the views of the items whose layer list the catalogue replaced while nobody watched.</summary>
    public void RebuildChanged()
    {
        foreach (var (item, composed) in itemLayers)
        {
            if (composed.Layers.Count > 0 && !item.Layers.Contains(composed.Layers.Keys.First(), ReferenceEqualityComparer.Instance))
            {
                Rebuild(item, composed);
            }
        }
    }

    public void Clear() => Items.ToList().ForEach(Remove);

    /// <summary>Hides, on every layer, the pairs that any composed item hides, its own item included.</summary>
    public void UpdateHiddenLayers()
    {
        var hidden = itemLayers.Keys.SelectMany(item => item.HiddenLayers).ToList();
        foreach (var widget in Widgets<UIAvatarLayer>())
        {
            widget.HiddenLayers = hidden;
        }

        changed();
    }

    private void Watch(AvatarItem item, Composed composed)
    {
        if (watching && composed.Watch is null)
        {
            composed.Watch = new Subscriptions();
            composed.Watch.Listen<Item>(h => item.onSetValues += h, h => item.onSetValues -= h, _ =>
            {
                Rebuild(item, composed);
                UpdateHiddenLayers();
            });
        }
        else if (!watching)
        {
            composed.Watch?.Dispose();
            composed.Watch = null;
        }
    }

    private void Rebuild(AvatarItem item, Composed composed)
    {
        RemoveLayers(composed);
        AddLayers(item, composed);
    }

    private void AddLayers(AvatarItem item, Composed composed)
    {
        var (layers, user, context) = (composed.Layers, composed.User, composed.Context);
        var host = owner.Node;
        var baseDepth = host.Find<Widget>()?.Depth ?? 0;
        foreach (var layer in item.Layers)
        {
            var layerObject = layers[layer] = host.Attach(layerTemplate());
            foreach (var widget in layerObject.FindAllBelow<UIAvatarLayer>(includeInactive: false))
            {
                if (widget is UITextureAvatarLayer texture)
                {
                    texture.onTextureLoaded += changed;
                }

                widget.User = user;
                widget.Item = item;
                widget.Layer = layer;
            }

            // An earlier row of the layer order draws in front, whichever item came first.
            foreach (var widget in layerObject.FindAllBelow<Widget>(includeInactive: false))
            {
                widget.Depth = baseDepth + widget.Depth + ManagerAvatars.GetLayerDepth(item.Type, layer.Type);
                if (context && widget is Picture)
                {
                    widget.Color = new Color(ContextBrightness, ContextBrightness, ContextBrightness);
                }
            }
        }

        changed();
    }

    private void RemoveLayers(Composed composed)
    {
        foreach (var layerObject in composed.Layers.Values)
        {
            layerObject.FindAllBelow<UITextureAvatarLayer>().ForEach(texture => texture.onTextureLoaded -= changed);
            layerObject.Destroy();
        }

        composed.Layers.Clear();
    }

    private IEnumerable<T> Widgets<T>()
        where T : class =>
        itemLayers.Values.SelectMany(composed => composed.Layers.Values).SelectMany(layerObject => layerObject.FindAllBelow<T>(includeInactive: false));

    private sealed class Composed(IUser user, bool context)
    {
        public Dictionary<AvatarLayer, SceneObject> Layers { get; } = new(ReferenceEqualityComparer.Instance);

        public IUser User => user;

        public bool Context => context;

        public Subscriptions? Watch { get; set; }
    }
}

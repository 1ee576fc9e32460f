using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Shell;
using Tovek.Engine.Graphics;
using Tovek.Engine.Logging;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using static Pathwick.Client.Screens.Shop.Avatars.AvatarUserData;

namespace Pathwick.Client.Screens.Shop.Avatars;

/// <summary>Colours the layers of the users' avatars on workers and keeps one texture per user and layer while it is held.</summary>
/// <remarks>
/// Layers that nobody is looking at closely are queued, at most two of a user at a time, so that a long list of avatars does not hold
/// back the one that the user is dressing. Source pixels stay cached after a release: showing a user again costs only a colouring.
/// </remarks>
public sealed class ManagerAvatars : ManagerBehaviour<ManagerAvatars>
{
    public const int WIDTH = 128;
    public const int HEIGHT = 128;
    public const int MAX_PARALLEL_PROCESSES = 2;

    private readonly Dictionary<IUser, AvatarUserData> userData = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<AvatarLayer, AvatarLayerSource> sources = new(ReferenceEqualityComparer.Instance);

    // The requests whose colouring is still on a worker, in the order in which they were made.
    private readonly List<Pickup> pickups = [];

    /// <summary>Where the layer and mask pictures come from.</summary>
    public ILayerPictures? Pictures { get; set; }

    /// <summary>How far in front a layer is drawn: 36 for the frontmost pair down to 1, and 0 for a pair that has no place.</summary>
    public static int GetLayerDepth(AvatarItemType itemType, AvatarLayerType layerType) => AvatarLayer.GetLayerDepth(itemType, layerType);

    /// <summary>Asks for the user's layer in the given colours, one per mask, and takes one hold on it whatever happens next.</summary>
    /// <param name="colors">The colour of each mask in order; a mask without one leaves its pixels as they are.</param>
    /// <param name="action">Called once on the main thread with the texture, or with none when the layer was let go first or is broken.
    /// The texture stays the manager's.</param>
    /// <param name="queued">Waits behind the user's other queued requests instead of starting at once.</param>
    public void LoadLayerImage(IUser user, AvatarLayer layer, IReadOnlyList<ColorType?> colors, Action<Texture?>? action, bool queued)
    {
        var data = DataOf(user);
        var record = data.Get(layer, SourceOf(layer));
        if (record.Loads++ == 0)
        {
            record.Source.Holders++;
        }

        var request = new Request(layer, [.. colors], action);
        if (queued)
        {
            data.QueuedObjects.Add(request);
            CheckProcess(data);
        }
        else
        {
            LoadLayerImage(data, request, isQueued: false);
        }
    }

    /// <summary>Gives back one hold. The last one destroys the texture, and the last holder of the layer returns its pictures.</summary>
    public void UnloadLayerImage(IUser user, AvatarLayer layer)
    {
        if (userData.GetValueOrDefault(user) is not { } data || data.Find(layer) is not { Loads: > 0 } record || --record.Loads > 0)
        {
            return;
        }

        record.ResultImage?.Destroy();
        record.ResultImage = null;
        record.ColorTypes = null;
        record.PendingColorization = null;
        lock (data)
        {
            (record.ResultExpected, record.ResultPixels, record.ResultFailed) = (false, null, false);
        }

        var source = record.Source;
        source.Waiting.RemoveAll(waiting => waiting.Record == record);
        if (--source.Holders == 0)
        {
            foreach (var picture in source.HeldPictures)
            {
                Pictures?.UnloadTexture(picture);
            }

            source.HeldPictures.Clear();
            source.HoldEpoch++;
            source.LayerRequested = false;
            Array.Clear(source.MasksRequested);
        }

        // A queued request of a layer that nobody holds any more would colour it for nobody.
        foreach (var dropped in data.QueuedObjects.Where(request => request.Layer == layer).ToList())
        {
            data.QueuedObjects.Remove(dropped);
            Guard.Run(() => dropped.Action?.Invoke(null));
        }
    }

    // A worker mostly finishes within the frame that asked for its colouring, as when a screen opens: looked for again
    // before that frame is drawn, the layer shows in it, not only in the next.
    protected override void OnFrameEnd()
    {
        if (pickups.Count == 0)
        {
            return;
        }

        // A delivery may ask for another layer, which joins the list for the next look.
        foreach (var pickup in pickups.ToArray())
        {
            if (TryDeliver(pickup))
            {
                pickups.Remove(pickup);
            }
        }
    }

    /// <summary>Colours a layer: each mask blends the overlay of its colour into the source, weighted by the mask's channels.</summary>
    /// <remarks>A mask's alpha is ignored, and the result is premultiplied by the source's alpha: the item files rely on both.</remarks>
    public static Color[] ColorizeLayer(Color[] layerTexture, Color[]?[] masks, IReadOnlyList<Color?> colors)
    {
        var output = new Color[WIDTH * HEIGHT];
        var source = layerTexture.AsSpan(0, Math.Min(layerTexture.Length, output.Length));
        var running = output.AsSpan(0, source.Length);
        source.CopyTo(running);

        // Mask by mask over all pixels: each pixel stands alone, so this gives what pixel by pixel would, and faster.
        for (var k = 0; k < masks.Length && k < colors.Count; k++)
        {
            if (masks[k] is { } mask && colors[k] is { } q)
            {
                Blend(source, mask.AsSpan(0, Math.Min(mask.Length, source.Length)), q, running);
            }
        }

        for (var i = 0; i < running.Length; i++)
        {
            var (c, a) = (running[i], source[i].A);
            running[i] = a > 0 ? new Color(c.R * a, c.G * a, c.B * a, a) : default;
        }

        return output;
    }

    private static void Blend(ReadOnlySpan<Color> source, ReadOnlySpan<Color> mask, Color q, Span<Color> running)
    {
        for (var i = 0; i < mask.Length; i++)
        {
            var (s, m) = (source[i], mask[i]);
            if (s.A > 0 && (m.R > 0 || m.G > 0 || m.B > 0))
            {
                var c = running[i];
                running[i] = new Color(
                    (m.R * Overlay(s.R, q.R)) + ((1 - m.R) * c.R),
                    (m.G * Overlay(s.G, q.G)) + ((1 - m.G) * c.G),
                    (m.B * Overlay(s.B, q.B)) + ((1 - m.B) * c.B),
                    s.A);
            }
        }
    }

    private static float Overlay(float source, float color) =>
        source < 0.5f ? 2 * source * color : 1 - (2 * (1 - source) * (1 - color));

    private static Color? TintOf(ColorType? type) => type is { } color ? new Color(color.R(), color.G(), color.B()) : null;

    private AvatarUserData DataOf(IUser user)
    {
        if (!userData.TryGetValue(user, out var data))
        {
            userData[user] = data = new AvatarUserData();
        }

        return data;
    }

    private AvatarLayerSource SourceOf(AvatarLayer layer)
    {
        if (!sources.TryGetValue(layer, out var source))
        {
            sources[layer] = source = new AvatarLayerSource(layer.Masks.Count);
        }

        return source;
    }

    private void CheckProcess(AvatarUserData data)
    {
        if (data.ProcesingObjects.Count >= MAX_PARALLEL_PROCESSES || data.QueuedObjects.Count == 0)
        {
            return;
        }

        var next = data.QueuedObjects[0];
        data.QueuedObjects.RemoveAt(0);
        data.ProcesingObjects.Add(next);
        LoadLayerImage(data, next, isQueued: true);
    }

    private void LoadLayerImage(AvatarUserData data, Request request, bool isQueued)
    {
        var record = data.Find(request.Layer)!;
        if (record.ColorTypes is null || !record.ColorTypes.SequenceEqual(request.Colors))
        {
            record.ResultImage?.Destroy();
            record.ResultImage = null;
            record.ColorTypes = request.Colors;
            int number;
            lock (data)
            {
                (record.ResultExpected, record.ResultPixels, record.ResultFailed) = (true, null, record.Source.IsBroken);
                number = ++record.ColorizationNumber;
            }

            if (!record.Source.IsBroken)
            {
                GeneratePixels(data, request.Layer, record, number);
            }
        }

        var pickup = new Pickup(data, record, request, isQueued);
        if (!TryDeliver(pickup))
        {
            pickups.Add(pickup);
        }
    }

    private void GeneratePixels(AvatarUserData data, AvatarLayer layer, AvatarLayerRecord record, int number)
    {
        var source = record.Source;
        record.PendingColorization = (number, [.. record.ColorTypes!.Select(TintOf)]);
        if (!source.Waiting.Exists(waiting => waiting.Record == record))
        {
            source.Waiting.Add((data, record));
        }

        TryStartWorkers(source);
        if (source.LayerPixels is null && !source.LayerRequested)
        {
            source.LayerRequested = true;
            Fetch(source, layer.Image, pixels => source.LayerPixels = pixels);
        }

        var masks = layer.Masks;
        for (var i = 0; i < source.MaskPixels.Length && i < masks.Count; i++)
        {
            if (source.MaskPixels[i] is null && !source.MasksRequested[i])
            {
                var slot = i;
                source.MasksRequested[slot] = true;
                Fetch(source, masks[slot].Image, pixels => source.MaskPixels[slot] = pixels);
            }
        }
    }

    private void Fetch(AvatarLayerSource source, WebFile? file, Action<Color[]> store)
    {
        if (file is null || Pictures is null)
        {
            MarkBroken(source);
            return;
        }

        var epoch = source.HoldEpoch;
        source.HeldPictures.Add(file);
        Pictures.LoadTexture(file, picture =>
        {
            if (epoch != source.HoldEpoch || picture.IsDestroyed || source.IsBroken)
            {
                return;
            }

            if (picture.Width != WIDTH || picture.Height != HEIGHT)
            {
                MarkBroken(source);
                return;
            }

            store(picture.ReadPixels());
            TryStartWorkers(source);
        });
    }

    private static void TryStartWorkers(AvatarLayerSource source)
    {
        if (!source.HasAllPixels)
        {
            return;
        }

        var (layerPixels, maskPixels) = (source.LayerPixels!, source.MaskPixels.ToArray());
        foreach (var (data, record) in source.Waiting)
        {
            if (record.PendingColorization is not var (number, tints))
            {
                continue;
            }

            record.PendingColorization = null;
            Stage.Workers.Start(() =>
            {
                var result = ColorizeLayer(layerPixels, maskPixels, tints);
                lock (data)
                {
                    // A newer colouring or a release has made this one useless.
                    if (record.ResultExpected && record.ColorizationNumber == number)
                    {
                        record.ResultPixels = result;
                    }
                }
            });
        }

        source.Waiting.Clear();
    }

    private static void MarkBroken(AvatarLayerSource source)
    {
        source.IsBroken = true;
        foreach (var (data, record) in source.Waiting)
        {
            record.PendingColorization = null;
            lock (data)
            {
                record.ResultFailed = record.ResultExpected;
            }
        }

        source.Waiting.Clear();
    }

    private bool TryDeliver(Pickup pickup)
    {
        var (data, record, request, isQueued) = pickup;
        if (!TryPickUp(data, record, out var texture))
        {
            return false;
        }

        Guard.Run(() => request.Action?.Invoke(texture));
        if (isQueued && data.ProcesingObjects.Remove(request))
        {
            CheckProcess(data);
        }

        return true;
    }

    private static bool TryPickUp(AvatarUserData data, AvatarLayerRecord record, out Texture? texture)
    {
        lock (data)
        {
            texture = null;
            if (!record.ResultExpected || record.ResultFailed)
            {
                return true;
            }

            if (record.ResultImage is { } built)
            {
                texture = built;
                return true;
            }

            if (record.ResultPixels is not { } pixels)
            {
                return false;
            }

            // The texture is built once and the pixels dropped: a worker with an older number can no longer store any.
            texture = record.ResultImage = Texture.FromPixels(WIDTH, HEIGHT, pixels, isPremultiplied: true);
            record.ResultPixels = null;
            return true;
        }
    }

    private sealed record Pickup(AvatarUserData Data, AvatarLayerRecord Record, Request Request, bool IsQueued);
}

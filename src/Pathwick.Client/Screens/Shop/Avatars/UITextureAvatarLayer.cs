using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Shop.State;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Graphics;
using Tovek.Engine.Logging;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.ItemSelections;

namespace Pathwick.Client.Screens.Shop.Avatars;

/// <summary>Shows one layer of an avatar item in the user's colours, in the picture on its own object.</summary>
/// <remarks>
/// It holds exactly one load of its layer while it is enabled and bound: a new colouring is asked for before the old one is let go,
/// so that equal colours keep their texture, and only the answer to its latest request is shown.
/// </remarks>
public sealed class UITextureAvatarLayer : UIAvatarLayer
{
    private readonly List<AvatarColor?> colors = [];
    private (IUser User, AvatarLayer Layer)? held;
    private object? latestRequest;

    /// <summary>Raised after every texture that reaches this widget, also an empty one.</summary>
    public event Action? onTextureLoaded;

    /// <summary>The resolved colour of each mask of the layer, in mask order; none where the item has no colour for the slot.</summary>
    public IReadOnlyList<AvatarColor?> Colors => colors;

    /// <summary>Whether a requested texture has not come yet.</summary>
    public bool IsAwaitingTexture => latestRequest is not null;

    private Picture Picture => Node.Require<Picture>();

    protected override void Bind(AvatarItem item, AvatarLayer layer, IUser user, Subscriptions subscriptions)
    {
        var tryOn = user == App.User ? App.Controls.Main.Shop : null;
        Subscriptions? colorWatch = null;
        if (tryOn is not null)
        {
            subscriptions.Listen<AvatarItem>(h => tryOn.onPreselectColors += h, h => tryOn.onPreselectColors -= h, OnAvatarSelected);
            subscriptions.Listen<AvatarItem>(h => tryOn.onUnpreselectColors += h, h => tryOn.onUnpreselectColors -= h, OnAvatarSelected);
        }

        subscriptions.OnRelease(() =>
        {
            colorWatch?.Dispose();
            colors.Clear();
            Release();
        });
        UpdateColors();

        void OnAvatarSelected(AvatarItem selected)
        {
            if (selected.Type == item.Type)
            {
                UpdateColors();
            }
        }

        void UpdateColors()
        {
            colorWatch?.Dispose();
            colorWatch = new Subscriptions();
            colors.Clear();
            foreach (var mask in layer.Masks)
            {
                var color = ResolveColor(item, mask.ColorIndex, user, tryOn);

                // Two slots may start alike and part later, so each colour object is followed, however equal it is to another.
                if (color is not null && !colors.Exists(listed => ReferenceEquals(listed, color)))
                {
                    colorWatch.Listen(h => color.onSetType += h, h => color.onSetType -= h, () => UpdateTexture(item, layer, user));
                }

                colors.Add(color);
            }

            UpdateTexture(item, layer, user);
        }
    }

    protected override void ShowHidden(bool hidden) => Picture.Alpha = hidden ? 0 : 1;

    private static AvatarColor? ResolveColor(AvatarItem item, int slot, IUser user, ControlsShop? tryOn)
    {
        var color = item.GetColor(slot);
        var selections = user.Get<UserItemPublicSelections>();
        if (color is null)
        {
            return null;
        }

        if (color.Group != ColorGroup.None)
        {
            return tryOn?[color.Group] ?? selections?[color.Group] ?? color;
        }

        var worn = selections?.IsSelected(item) == true ? selections.GetColor(item.Type.ToString(), slot) : null;
        return tryOn?.GetColor(item, slot) ?? worn ?? color;
    }

    private void UpdateTexture(AvatarItem item, AvatarLayer layer, IUser user)
    {
        if (ManagerAvatars.Instance is not { } avatars)
        {
            return;
        }

        // What the client looks at closely, wears or tries on is coloured first, on every avatar; the rest waits its turn.
        var shop = App.Controls.Main.Shop;
        var queued = !(shop.FocusedItem == item || App.User?.Get<UserItemPublicSelections>()?.IsSelected(item) == true
            || shop.IsPreselected(item));
        var request = latestRequest = new object();
        try
        {
            avatars.LoadLayerImage(user, layer, [.. colors.Select(color => color?.Type)], texture => Deliver(request, texture), queued);
            if (held is { } previous)
            {
                avatars.UnloadLayerImage(previous.User, previous.Layer);
            }

            held = (user, layer);
        }
        catch (Exception failure) when (failure is InvalidOperationException or ArgumentException)
        {
            Log.Error("Error on UITextureAvatarLayer " + failure.Message);
        }
    }

    private void Deliver(object request, Texture? texture)
    {
        if (request != latestRequest || IsDestroyed)
        {
            return;
        }

        latestRequest = null;
        Picture.Texture = texture;
        onTextureLoaded?.Invoke();
    }

    private void Release()
    {
        latestRequest = null;
        if (held is { } previous)
        {
            held = null;
            ManagerAvatars.Instance?.UnloadLayerImage(previous.User, previous.Layer);
        }

        if (Node.Find<Picture>() is { } picture)
        {
            picture.Texture = null;
        }
    }
}

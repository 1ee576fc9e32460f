using System;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Widgets;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Avatars.Icons;

/// <summary>One downloaded picture of an item shown in a picture widget, held from its request until it is released.</summary>
/// <remarks>A picture that comes for a request already released is not shown, and the waiting it stood for ends with the release.</remarks>
internal sealed class ItemPicture(Func<ILayerPictures?> pictures, Action<bool> waiting)
{
    private (WebFile File, object Request)? held;
    private bool arrived;

    public WebFile? File => held?.File;

    public void Load(WebFile file, Picture picture)
    {
        Release();
        if (pictures() is not { } source)
        {
            return;
        }

        var request = new object();
        (held, arrived) = ((file, request), false);
        waiting(true);
        source.LoadTexture(file, texture =>
        {
            if (held?.Request != request || arrived)
            {
                return;
            }

            arrived = true;
            if (!picture.IsDestroyed)
            {
                picture.Texture = texture;
            }

            waiting(false);
        });
    }

    /// <summary>Shows the item's file of that type for as long as the binding lasts, loading it anew whenever the item changes.</summary>
    public void Follow(Item item, ItemFileType type, Picture widget, Subscriptions subscriptions)
    {
        subscriptions.OnRelease(() =>
        {
            widget.Texture = null;
            Release();
        });
        subscriptions.Follow<Item>(h => item.onSetValues += h, h => item.onSetValues -= h, () =>
        {
            Release();
            if (item.GetFile(type) is { } file)
            {
                Load(file, widget);
            }
        });
    }

    public void Release()
    {
        if (held is not { } previous)
        {
            return;
        }

        held = null;
        pictures()?.UnloadTexture(previous.File);
        if (!arrived)
        {
            waiting(false);
        }
    }
}

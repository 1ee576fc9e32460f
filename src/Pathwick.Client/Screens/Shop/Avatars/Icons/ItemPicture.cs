using System;
using Tovek.Engine.Widgets;
using Tovek.Games.Data;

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

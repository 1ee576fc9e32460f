using System;
using Pathwick.Client.Screens.Shop.Avatars;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>Shows its app's icon, with a loading mark while the icon is on its way.</summary>
/// <remarks>
/// It holds one reference on the icon, and only while it is shown and bound, so that rows that share an icon never free each other's.
/// An answer that comes for an app it no longer shows is dropped; the mark follows only the icon now awaited, since an icon that
/// is let go of may never arrive.
/// </remarks>
public sealed class UITextureGameApp(Func<SceneObject> loadingTemplate) : UIGameApp
{
    private SceneObject? loadingInstance;

    protected override void OnEnabled()
    {
        loadingInstance ??= Node.Attach(loadingTemplate());
        loadingInstance.Shown = false;
        base.OnEnabled();
    }

    protected override void Bind(GameApp app, Subscriptions subscriptions)
    {
        if (app.Icon is not { } icon || ILayerPictures.Find() is not { } downloads)
        {
            return;
        }

        var picture = Node.Require<Picture>();
        Loading(true);
        subscriptions.OnRelease(() =>
        {
            Loading(false);
            picture.Texture = null;
            downloads.UnloadTexture(icon);
        });
        downloads.LoadTexture(icon, texture =>
        {
            if (!subscriptions.IsDisposed)
            {
                picture.Texture = texture;
                Loading(false);
            }
        });
    }

    private void Loading(bool waiting)
    {
        if (loadingInstance is { IsDestroyed: false } mark)
        {
            mark.Shown = waiting;
        }
    }
}

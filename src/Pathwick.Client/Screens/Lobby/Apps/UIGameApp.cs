using Pathwick.Client.UI.Binding;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>The base of every widget and condition bound to one app of the game-app catalogue.</summary>
public abstract class UIGameApp : BoundBehaviour
{
    private GameApp? gameApp;

    /// <summary>Handing it an app lets go of the old one and binds anew.</summary>
    public virtual GameApp? GameApp
    {
        get => gameApp;
        set => Rebind(ref gameApp, value);
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        if (gameApp is not null)
        {
            Bind(gameApp, subscriptions);
        }
    }

    /// <summary>Takes hold of what the widget follows of its app and shows it.</summary>
    protected virtual void Bind(GameApp app, Subscriptions subscriptions)
    {
    }
}

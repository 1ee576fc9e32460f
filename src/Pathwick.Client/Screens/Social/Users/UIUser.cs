using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Social.Users;

/// <summary>The base of every widget and condition bound to one user.</summary>
/// <remarks>Handing it another user lets go of the old one and binds the new one; a widget says only what it follows.</remarks>
public abstract class UIUser : BoundBehaviour
{
    private IUser? user;

    public virtual IUser? User
    {
        get => user;
        set => Rebind(ref user, value);
    }

    protected sealed override void Bind(Subscriptions subscriptions)
    {
        if (user is not null)
        {
            Bind(user, subscriptions);
        }
    }

    /// <summary>Takes hold of what the widget follows of its user and shows it.</summary>
    protected virtual void Bind(IUser user, Subscriptions subscriptions)
    {
    }

    /// <summary>Stores the user without binding anew, for a subclass that binds to something the user leads to.</summary>
    private protected void StoreUser(IUser? value) => user = value;
}

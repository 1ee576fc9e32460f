using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social.Users;

/// <summary>Hands the client's own user to the user widgets of its object once, when created; none before there is one.</summary>
public sealed class SetSelfUIUser(SetSelfUIUser.Target target = SetSelfUIUser.Target.This) : SceneBehaviour
{
    public enum Target
    {
        This,
        ThisAndDescendants,
    }

    protected override void OnCreated()
    {
        var user = App.Client is null ? null : App.User;
        Node.Hand<UIUser>(target == Target.ThisAndDescendants, widget => widget.User = user);
    }
}

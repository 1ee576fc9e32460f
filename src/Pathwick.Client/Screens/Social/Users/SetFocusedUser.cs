using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.Screens.Social.Users;

/// <summary>Hands the focused user to the user widgets of its object at every new focus; without one they keep theirs.</summary>
public sealed class SetFocusedUser(SetFocusedUser.Target target = SetFocusedUser.Target.Self) : BoundBehaviour
{
    public enum Target
    {
        Self,
        SelfAndDescendants,
    }

    protected override BindingSpan Span => BindingSpan.FromCreation;

    protected override void Bind(Subscriptions subscriptions)
    {
        var side = UserSide.Current;
        subscriptions.Follow(h => side.onSetFocusedUser += h, h => side.onSetFocusedUser -= h, () =>
        {
            if (side.FocusedUser is { } focused)
            {
                Node.Hand<UIUser>(target == Target.SelfAndDescendants, widget => widget.User = focused);
            }
        });
    }
}

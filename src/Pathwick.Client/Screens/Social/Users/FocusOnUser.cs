using Tovek.Engine.Input;

namespace Pathwick.Client.Screens.Social.Users;

/// <summary>Focuses its user when clicked, or clears the focus when its user has it.</summary>
public sealed class FocusOnUser : UIUser, IClickListener
{
    public void OnClicked()
    {
        var side = UserSide.Current;
        side.FocusedUser = ReferenceEquals(side.FocusedUser, User) ? null : User;
    }
}

using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.Screens.Social.Users;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social.Friends;

/// <summary>Opens a view of the social section: friends, blocked users or the search.</summary>
public sealed class SetSocialSection(SocialSection section = SocialSection.Frienships) : SceneBehaviour, IClickListener
{
    public void OnClicked() => UserSide.Current.Social.FocusedSection = section;
}

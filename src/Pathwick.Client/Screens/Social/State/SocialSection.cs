namespace Pathwick.Client.Screens.Social.State;

/// <summary>The views of the social section: friends, blocked users and the user search.</summary>
public enum SocialSection
{
    Frienships,
    Enemies,
    SearchedUsers,
}

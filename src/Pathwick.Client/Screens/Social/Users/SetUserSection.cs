using Pathwick.Client.Screens.Social.State;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social.Users;

/// <summary>Shows a section of the user side when clicked.</summary>
public sealed class SetUserSection(UserSection section) : SceneBehaviour, IClickListener
{
    public void OnClicked() => UserSide.Current.FocusedSection = section;
}

using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social.Sound;

/// <summary>Shows or hides the other players' messages when clicked.</summary>
public sealed class ToggleEnabledUserMessages : SceneBehaviour, IClickListener
{
    public void OnClicked()
    {
        var settings = UserSettings.Current;
        settings.EnabledUserMessages = !settings.EnabledUserMessages;
    }
}

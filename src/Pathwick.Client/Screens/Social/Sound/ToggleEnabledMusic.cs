using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social.Sound;

/// <summary>Mutes or unmutes the music when clicked.</summary>
public sealed class ToggleEnabledMusic : SceneBehaviour, IClickListener
{
    public void OnClicked()
    {
        var settings = UserSettings.Current;
        settings.EnabledMusic = !settings.EnabledMusic;
    }
}

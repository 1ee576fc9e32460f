using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social.Sound;

/// <summary>Mutes or unmutes the sound effects when clicked.</summary>
public sealed class ToggleEnabledEffects : SceneBehaviour, IClickListener
{
    public void OnClicked()
    {
        var settings = UserSettings.Current;
        settings.EnabledEffects = !settings.EnabledEffects;
    }
}

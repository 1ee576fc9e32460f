using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Social.Sound;

/// <summary>Opens or closes the list of languages when clicked.</summary>
public sealed class ToggleLanguagesVisible : SceneBehaviour, IClickListener
{
    public void OnClicked()
    {
        var settings = UserSettings.Current;
        settings.LanguagesVisible = !settings.LanguagesVisible;
    }
}

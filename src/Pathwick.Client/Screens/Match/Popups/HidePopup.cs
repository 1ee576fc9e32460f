using Pathwick.Client.Screens.Match.Scene;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Popups;

/// <summary>Closes a pop-up.</summary>
public sealed class HidePopup(SceneObject? popup = null) : SceneBehaviour, IClickListener
{
    /// <summary>The pop-up; a button built inside its pop-up is handed it afterwards.</summary>
    public SceneObject? Popup = popup;

    public void OnClicked()
    {
        if (Popup is { } popup)
        {
            MatchState.InGame.HidePopup(popup);
        }
    }
}

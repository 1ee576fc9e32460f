using Pathwick.Client.Screens.Match.Scene;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Popups;

/// <summary>Closes a pop-up.</summary>
public sealed class HidePopup(SceneObject popup) : SceneBehaviour, IClickListener
{
    public SceneObject Popup = popup;

    public void OnClicked() => MatchState.InGame.HidePopup(Popup);
}

using Pathwick.Client.Screens.Match.Scene;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Popups;

/// <summary>Remembers on this device that the modes pop-up has been shown, so that it does not open by itself again.</summary>
public sealed class SetModesPopUpShown : SceneBehaviour, IClickListener
{
    public void OnClicked() => MatchState.InGame.SetModesPopupShown();
}

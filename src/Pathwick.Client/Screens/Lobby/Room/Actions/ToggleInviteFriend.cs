using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Lobby.Room.Actions;

/// <summary>Opens or closes the panel for inviting friends.</summary>
public sealed class ToggleInviteFriend : SceneBehaviour, IClickListener
{
    public void OnClicked()
    {
        var room = App.Controls.Main.Game.Pregame;
        room.FocusInviteFriend = !room.FocusInviteFriend;
    }
}

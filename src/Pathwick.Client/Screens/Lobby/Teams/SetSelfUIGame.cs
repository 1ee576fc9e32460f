using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>Hands the client's own game to the game widgets of its object, once, when it is created.</summary>
public sealed class SetSelfUIGame(SetSelfUIGame.Target target = SetSelfUIGame.Target.This) : SceneBehaviour
{
    public enum Target
    {
        This,
        ThisAndDescendants,
    }

    protected override void OnCreated() =>
        Node.Hand<UIGame>(target == Target.ThisAndDescendants, widget => widget.Game = App.Game);
}

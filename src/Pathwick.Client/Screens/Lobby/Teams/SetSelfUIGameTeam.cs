using System.Linq;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>Hands the client's own game and team to the team widgets of its object, once, when it is created.</summary>
public sealed class SetSelfUIGameTeam(SetSelfUIGameTeam.Target target = SetSelfUIGameTeam.Target.This) : SceneBehaviour
{
    public enum Target
    {
        This,
        ThisAndDescendants,
    }

    protected override void OnCreated()
    {
        var (game, user) = (App.Game, App.User);
        var team = user is null ? null : game?.Teams.FirstOrDefault(team => team.ContainsPlayer(user));
        Node.Hand<UITeam>(target == Target.ThisAndDescendants, widget =>
        {
            widget.Game = game;
            if (team is not null)
            {
                widget.Team = team;
            }
        });
    }
}

using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>Hands a game, and then a team, to every game and team widget of a row.</summary>
public static class GameHandOver
{
    public static SceneObject HandGameAndTeam(this SceneObject row, Game game, GameTeam team) => row
        .Hand<UIGame>(widget => widget.Game = game)
        .Hand<UITeam>(widget => widget.Team = team);
}

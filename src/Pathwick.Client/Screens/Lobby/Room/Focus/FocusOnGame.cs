using System.Collections.Generic;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Shell;
using Tovek.Engine.Input;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Room.Focus;

/// <summary>Opens its game in the pre-game room, which then pages through the games of the table that lists it.</summary>
/// <remarks>Outside a table, such as on the invitation pop-up, the room holds its game alone. Unbound, it closes the room.</remarks>
public sealed class FocusOnGame : UIGame, IClickListener
{
    public void OnClicked()
    {
        var room = App.Controls.Main.Game.Pregame;
        if (Game is { } game)
        {
            room.FocusableGames = Node.FindAbove<Table>(includeSelf: false) is { } table ? GamesOf(table.Node) : [game];
        }

        room.FocusedGame = Game;
    }

    private static List<Game> GamesOf(SceneObject table)
    {
        var games = new List<Game>();
        foreach (var row in table.Children)
        {
            if (row.FindBelow<UIGame>()?.Game is { } game)
            {
                games.Add(game);
            }
        }

        return games;
    }
}

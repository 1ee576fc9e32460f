using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Match.Players;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>Lists the seats of its running match by seat number: a row per seated player, an empty row for a seat left.</summary>
/// <remarks>Seat numbers are board positions and need not follow one another; a seat that never held a player has no
/// row.</remarks>
public sealed class UIParentGamePlayers(Func<SceneObject> playerTemplate, Func<SceneObject> seatTemplate) : UIGame
{
    protected override void Bind(Game game, Subscriptions subscriptions)
    {
        if (game.Data?.Get<OrderedPlayersModule>() is not { } seats)
        {
            return;
        }

        var rows = new SortedDictionary<int, SceneObject>();

        void Put(int position, SceneObject row)
        {
            if (rows.Remove(position, out var old))
            {
                old.Destroy();
            }

            rows[position] = Node.Attach(row);
        }

        void Seat(Player player, int position)
        {
            Put(position, playerTemplate());
            rows[position]
                .Hand<UIPlayer>(widget => widget.Player = player)
                .Hand<UIUser>(widget => widget.User = player.User)
                .Hand<UIGame>(widget => widget.Game = game);
        }

        subscriptions.Listen<Player, int>(h => seats.OnAddPlayerToPos += h, h => seats.OnAddPlayerToPos -= h, Seat);
        subscriptions.Listen<Player, int>(
            h => seats.OnRemovePlayerFromPos += h,
            h => seats.OnRemovePlayerFromPos -= h,
            (_, position) => Put(position, seatTemplate()));
        subscriptions.OnRelease(() =>
        {
            foreach (var row in rows.Values.ToList())
            {
                row.Destroy();
            }

            rows.Clear();
        });
        foreach (var player in seats.Players.OrderBy(seats.GetPosition))
        {
            Seat(player, seats.GetPosition(player));
        }
    }
}

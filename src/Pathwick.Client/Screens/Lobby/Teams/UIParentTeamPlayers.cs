using System;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>Lists the seats of its team: a row per player, and an empty seat row for each seat still free.</summary>
/// <remarks>A team never holds more players than seats, so each joining player takes the place of one empty seat row.</remarks>
public sealed class UIParentTeamPlayers(Func<SceneObject> seatTemplate, Func<SceneObject> playerTemplate) : UITeam
{
    protected override void Bind(Game game, GameTeam team, Subscriptions subscriptions)
    {
        var players = new Dictionary<IUser, SceneObject>(ReferenceEqualityComparer.Instance);
        var seats = new List<SceneObject>();

        void AddSeat() => seats.Add(Node.Attach(seatTemplate()).HandGameAndTeam(game, team));

        void Join(IUser user)
        {
            if (seats.Count > 0)
            {
                seats[0].DestroyNow();
                seats.RemoveAt(0);
            }

            players[user] = Node.Attach(playerTemplate()).Hand<UIUser>(widget => widget.User = user).HandGameAndTeam(game, team);
        }

        void Leave(IUser user)
        {
            if (players.Remove(user, out var row))
            {
                row.DestroyNow();
                AddSeat();
            }
        }

        subscriptions.Listen<IUser>(h => team.onAddPlayer += h, h => team.onAddPlayer -= h, Join);
        subscriptions.Listen<IUser>(h => team.onRemovePlayer += h, h => team.onRemovePlayer -= h, Leave);
        subscriptions.OnRelease(() =>
        {
            foreach (var row in players.Values.Concat(seats))
            {
                row.Destroy();
            }
        });
        for (var seat = 0; seat < team.RequiredPlayers; seat++)
        {
            AddSeat();
        }

        team.Players.ForEach(Join);
    }
}

using System;
using System.Collections.Generic;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>Lists the teams of its game in team order; a game keeps its teams, so the rows stay until unbound.</summary>
public sealed class UIParentTeams(Func<SceneObject> teamTemplate) : UIGame
{
    protected override void Bind(Game game, Subscriptions subscriptions)
    {
        var rows = subscriptions.Own(new RowList<GameTeam>(
            Node, teamTemplate, (row, team) => row.HandGameAndTeam(game, team), ReferenceEqualityComparer.Instance));
        rows.AddRange(game.Teams);
    }
}

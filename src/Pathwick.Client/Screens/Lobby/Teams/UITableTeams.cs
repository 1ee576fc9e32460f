/*
 * Gives the table a comparer for its rows when created, then sets the column count at each
 * binding. The comparer's answer depends on the game's state, so reaching Finished requests a new
 * layout.
 */
using System.Collections.Generic;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>Lays out the team rows of its game in columns by team layout, and once the game is over by ranking place.</summary>
public sealed class UITableTeams(IReadOnlyDictionary<GameDistribution, int> columns) : UIGame
{
    private Table Table => Node.Require<Table>();

    protected override void OnCreated()
    {
        Table.Order = Compare;
        base.OnCreated();
    }

    protected override void Bind(Game game, Subscriptions subscriptions)
    {
        subscriptions.Listen(h => game.onSetState += h, h => game.onSetState -= h, () =>
        {
            if (game.State == GameState.Finished)
            {
                Table.RequestReposition();
            }
        });
        Table.Columns = columns[game.Settings.Distribution];
    }

    private int Compare(SceneObject first, SceneObject second)
    {
        // Before the finish, or when either row has no bound team, this falls through to sibling
        // order.
        if (Game is { State: GameState.Finished } game && TeamOf(first) is { } one && TeamOf(second) is { } other)
        {
            var byPlace = TeamRanking.PositionOf(game, one).CompareTo(TeamRanking.PositionOf(game, other));
            if (byPlace != 0)
            {
                return byPlace;
            }
        }

        // Equal places keep row order: rows 0, 1 and 2 with places 1, 2 and 1 come out as 0, 2, 1.
        return first.SiblingIndex.CompareTo(second.SiblingIndex);
    }

    private static GameTeam? TeamOf(SceneObject row) => row.FindBelow<UITeam>()?.Team;
}

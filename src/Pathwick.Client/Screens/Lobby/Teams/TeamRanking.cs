using System;
using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Games.GameDataModules;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>The ranking place of a team in its running match, 1 being the best, through every move and its undo.</summary>
internal static class TeamRanking
{
    public static int PositionOf(Game game, GameTeam team) =>
        game.Data?.Get<RankingModule>()?.GetPosition(team)
        ?? throw new InvalidOperationException($"Game {game.Id} is not running");

    /// <summary>Shows the team's place now and after every action applied or taken back; without a match, nothing.</summary>
    public static void FollowPosition(this Subscriptions subscriptions, Game game, GameTeam team, Action<int> show)
    {
        if (game.Data is not { } data)
        {
            return;
        }

        subscriptions.Listen<IGameDataAction>(
            h => data.onRemoveAction += h,
            h => data.onRemoveAction -= h,
            _ => show(PositionOf(game, team)));
        subscriptions.Follow<IGameDataAction>(
            h => data.onAddAction += h,
            h => data.onAddAction -= h,
            () => show(PositionOf(game, team)));
    }
}

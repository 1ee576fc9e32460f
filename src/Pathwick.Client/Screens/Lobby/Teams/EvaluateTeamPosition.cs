using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>True while its team holds one ranking place in the running match.</summary>
public sealed class EvaluateTeamPosition(int position) : UITeam, IConditionEvaluator
{
    protected override void Bind(Game game, GameTeam team, Subscriptions subscriptions) =>
        subscriptions.FollowPosition(game, team, held => Evaluation.Set(held == position));
}

/*
 * Asks the team whether it contains the client, on binding and at each join or leave; while there
 * is no client user the answer is false.
 */
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>True while the client plays in its team.</summary>
public sealed class EvaluateClientInTeam : UITeam, IConditionEvaluator
{
    protected override void Bind(Game game, GameTeam team, Subscriptions subscriptions)
    {
        void Evaluate() => Evaluation.Set(App.User is { } client && team.ContainsPlayer(client));
        // Only the second subscription also evaluates at once, so one binding evaluates once.
        subscriptions.Listen<IUser>(h => team.onAddPlayer += h, h => team.onAddPlayer -= h, _ => Evaluate());
        subscriptions.Follow<IUser>(h => team.onRemovePlayer += h, h => team.onRemovePlayer -= h, Evaluate);
    }
}

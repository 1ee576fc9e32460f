using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>True while the client owns its game, being its first player.</summary>
public sealed class EvaluateGameOwner : UIGame, IConditionEvaluator
{
    // Joins count too: the client may join a game without players, and a merge adds every player again.
    protected override void Bind(Game game, Subscriptions subscriptions)
    {
        void Evaluate() => Evaluation.Set(game.Owner is { } owner && ReferenceEquals(owner, App.User));
        subscriptions.Listen<IUser>(h => game.onAddPlayer += h, h => game.onAddPlayer -= h, _ => Evaluate());
        subscriptions.Follow<IUser>(h => game.onRemovePlayer += h, h => game.onRemovePlayer -= h, Evaluate);
    }
}

/*
 * Reads the game's own spectator count at each arrival and departure instead of keeping a tally,
 * so nothing can drift: when one of two watchers leaves, 1 > 0 still holds, and only the last
 * departure makes it false.
 */
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users;

namespace Pathwick.Client.Screens.Match.Standings;

/// <summary>True while anybody watches its game.</summary>
public sealed class EvaluateSpectatorsInGame : UIGame, IConditionEvaluator
{
    protected override void Bind(Game game, Subscriptions subscriptions)
    {
        void Evaluate() => Evaluation.Set(game.SpectatorsCount > 0);
        subscriptions.Listen<IUser>(h => game.onAddSpectator += h, h => game.onAddSpectator -= h, _ => Evaluate());
        subscriptions.Follow<IUser>(h => game.onRemoveSpectator += h, h => game.onRemoveSpectator -= h, Evaluate);
    }
}

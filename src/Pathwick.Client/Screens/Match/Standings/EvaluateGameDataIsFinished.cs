using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Standings;

/// <summary>True while the running data of its game is finished.</summary>
/// <remarks>A refused match-ending move is taken back, and with it the finish.</remarks>
public sealed class EvaluateGameDataIsFinished : UIGame, IConditionEvaluator
{
    protected override void Bind(Game game, Subscriptions subscriptions)
    {
        if (game.Data is not { } data)
        {
            return;
        }

        void Evaluate() => Evaluation.Set(data.IsFinished);
        subscriptions.Listen(h => data.onFinished += h, h => data.onFinished -= h, Evaluate);
        subscriptions.Follow<IGameDataAction>(h => data.onRemoveAction += h, h => data.onRemoveAction -= h, Evaluate);
    }
}

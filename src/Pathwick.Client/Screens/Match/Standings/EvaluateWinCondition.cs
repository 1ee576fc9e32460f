/*
 * Compares the win condition in the settings with the one wanted, again at each change; settings
 * of another type are not followed and set no value.
 */
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Collections;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Standings;

/// <summary>True while its match is won in one way, by survival or by distance.</summary>
public sealed class EvaluateWinCondition(PathwickWinCondition winCondition) : UIGameSettings<PathwickSettings>, IConditionEvaluator
{
    /// <summary>
    /// The handler reads this field when it runs, so a new value counts from the next evaluation,
    /// not at once.
    /// </summary>
    public PathwickWinCondition winCondition = winCondition;

    protected override void Bind(GameSettings settings, ObservableList<string>? propertyNames, Subscriptions subscriptions)
    {
        if (settings is PathwickSettings pathwick)
        {
            subscriptions.Follow(h => pathwick.onSetWinCondition += h, h => pathwick.onSetWinCondition -= h, () => Evaluation.Set(pathwick.WinCondition == winCondition));
        }
    }
}

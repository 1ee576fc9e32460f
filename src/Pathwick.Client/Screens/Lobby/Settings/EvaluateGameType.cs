using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Collections;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>True while the bound settings are of one match type, such as the quick play that is still finding players.</summary>
public sealed class EvaluateGameType(GameType gameType) : UIGameSettings, IConditionEvaluator
{
    protected override void Bind(GameSettings settings, ObservableList<string>? propertyNames, Subscriptions subscriptions) =>
        subscriptions.Follow(h => settings.onSetType += h, h => settings.onSetType -= h, () => Evaluation.Set(settings.Type == gameType));
}

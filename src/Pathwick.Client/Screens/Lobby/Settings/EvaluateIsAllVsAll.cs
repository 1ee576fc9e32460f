using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Collections;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Settings;

/// <summary>True while the bound settings seat every player on a team of their own.</summary>
public sealed class EvaluateIsAllVsAll : UIGameSettings, IConditionEvaluator
{
    protected override void Bind(GameSettings settings, ObservableList<string>? propertyNames, Subscriptions subscriptions) =>
        subscriptions.Follow(
            h => settings.onSetDistribution += h,
            h => settings.onSetDistribution -= h,
            () => Evaluation.Set(settings.Distribution <= GameDistribution.AllVsAll12));
}

/*
 * Mirrors EnabledUserMessages into the condition, when bound and at each set, since the setter
 * raises its event even for an unchanged value.
 */
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Social.Sound;

/// <summary>True while the other players' messages are shown.</summary>
public sealed class EvaluateEnabledUserMessages : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var settings = UserSettings.Current;
        subscriptions.Follow(
            h => settings.onSetEnabledUserMessages += h,
            h => settings.onSetEnabledUserMessages -= h,
            () => Evaluation.Set(settings.EnabledUserMessages));
    }
}

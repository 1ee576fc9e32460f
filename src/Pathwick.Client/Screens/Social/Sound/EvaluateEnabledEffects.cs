/*
 * Mirrors EnabledEffects into the condition, once when bound and again at each
 * onSetEnabledEffects.
 */
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Social.Sound;

/// <summary>True while the sound effects are on.</summary>
public sealed class EvaluateEnabledEffects : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        // Held in a local so that the handler is removed from the same object it was added to.
        var settings = UserSettings.Current;
        subscriptions.Follow(
            h => settings.onSetEnabledEffects += h,
            h => settings.onSetEnabledEffects -= h,
            () => Evaluation.Set(settings.EnabledEffects));
    }
}

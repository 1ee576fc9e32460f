/*
 * Mirrors EnabledMusic into the condition; it reads false until the stored settings are loaded,
 * whose write then raises the event and corrects it.
 */
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Social.Sound;

/// <summary>True while the music is on.</summary>
public sealed class EvaluateEnabledMusic : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var settings = UserSettings.Current;
        subscriptions.Follow(
            h => settings.onSetEnabledMusic += h,
            h => settings.onSetEnabledMusic -= h,
            () => Evaluation.Set(settings.EnabledMusic));
    }
}

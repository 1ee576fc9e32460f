/*
 * Mirrors LanguagesVisible into the condition that shows the language popup, so flipping the flag
 * anywhere opens or closes it.
 */
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Social.Sound;

/// <summary>True while the list of languages is open.</summary>
public sealed class EvaluateLanguagesVisible : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var settings = UserSettings.Current;
        subscriptions.Follow(
            h => settings.onSetLanguagesVisible += h,
            h => settings.onSetLanguagesVisible -= h,
            () => Evaluation.Set(settings.LanguagesVisible));
    }
}

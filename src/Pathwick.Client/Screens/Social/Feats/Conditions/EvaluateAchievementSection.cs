/*
 * Compares the focused section of the main screen's achievement state with the one given at
 * construction.
 */
using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Social.Feats.Conditions;

/// <summary>True while the missions or the achievements are shown.</summary>
public sealed class EvaluateAchievementSection(AchievementSection section) : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        // Held in a local so that the handler is removed from the same object it was added to,
        // even if the main screen changes meanwhile.
        var achievements = FeatSide.Current;
        subscriptions.Follow(
            h => achievements.onSetFocusedSection += h,
            h => achievements.onSetFocusedSection -= h,
            () => Evaluation.Set(achievements.FocusedSection == section));
    }
}

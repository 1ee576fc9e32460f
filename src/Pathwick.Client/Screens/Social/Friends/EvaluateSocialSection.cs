/*
 * Compares the focused section of the user side's social state with one fixed section, so that a
 * view can be shown by it.
 */
using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Social.Friends;

/// <summary>True while the social section shows the chosen view.</summary>
public sealed class EvaluateSocialSection(SocialSection section = SocialSection.Frienships) : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        // Held in a local so that the handler is added to and removed from the same object.
        var social = UserSide.Current.Social;
        subscriptions.Follow(h => social.onSetFocusedSection += h, h => social.onSetFocusedSection -= h, () => Evaluation.Set(social.FocusedSection == section));
    }
}

/*
 * Localizes the label on its own object by a key built from the focused user section.
 */
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Labels;

namespace Pathwick.Client.Screens.Social.Users;

/// <summary>Names the focused section of the user side.</summary>
public sealed class UILabelUserSection : BoundBehaviour
{
    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions)
    {
        var side = UserSide.Current;
        // The key ends in the enum member's name, as in UserSection_Social, so renaming a member
        // changes the key.
        subscriptions.Follow(
            h => side.onSetFocusedSection += h,
            h => side.onSetFocusedSection -= h,
            () => Node.Require<UILabelExtended>().Localize("UserSection_" + side.FocusedSection));
    }
}

/*
 * Builds the label's localization key from the section's enum name, so Shop gives
 * MainSection_Shop; renaming an enum member changes the key looked up.
 */
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Labels;

namespace Pathwick.Client.Screens.Main;

/// <summary>Names the focused section of the main screen.</summary>
public sealed class UILabelMainSection : BoundBehaviour
{
    public const string KeyPrefix = "MainSection_";

    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions) =>
        subscriptions.FollowMainSection(section => Node.Require<UILabelExtended>().Localize(KeyPrefix + section));
}

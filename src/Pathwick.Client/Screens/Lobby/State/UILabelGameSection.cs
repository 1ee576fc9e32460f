using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Labels;

namespace Pathwick.Client.Screens.Lobby.State;

/// <summary>Titles the game side of the main screen with the focused section's word; it keeps following while hidden.</summary>
public sealed class UILabelGameSection : BoundBehaviour
{
    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions)
    {
        var game = App.Controls.Main.Game;
        var label = Node.Require<UILabelExtended>();
        subscriptions.Follow(
            h => game.onSetFocusedSection += h,
            h => game.onSetFocusedSection -= h,
            () => label.Localize($"GameSection_{game.FocusedSection}"));
    }
}

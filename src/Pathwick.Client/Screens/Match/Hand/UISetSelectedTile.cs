using Pathwick.Client.Screens.Match.Board;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.UI.Binding;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Match.Hand;

/// <summary>Binds the tile widgets of its object, or of its whole subtree, to the selected tile, whichever it is.</summary>
public sealed class UISetSelectedTile(UISetSelectedTile.Target target = UISetSelectedTile.Target.SelfAndDescendants) : BoundBehaviour
{
    public Target target = target;

    public enum Target
    {
        Self,
        SelfAndDescendants,
    }

    protected override BindingSpan Span => BindingSpan.FromCreation;

    protected override void Bind(Subscriptions subscriptions)
    {
        var state = MatchState.InGame;
        subscriptions.Follow(h => state.onSetSelectedTile += h, h => state.onSetSelectedTile -= h, () =>
            Node.Hand<IUIGameComponent<PathwickTile>>(target == Target.SelfAndDescendants, widget => widget.Component = state.SelectedTile));
    }
}

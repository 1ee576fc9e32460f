using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>Hands the room's focused game to the game widgets of its object, from its start and at every change of the focus.</summary>
/// <remarks>While no game is focused the widgets keep their game, so a closing room does not go blank.</remarks>
public sealed class SetPregameUIGame(SetPregameUIGame.Target target = SetPregameUIGame.Target.Self) : BoundBehaviour
{
    public enum Target
    {
        Self,
        SelfAndDescendants,
    }

    protected override BindingSpan Span => BindingSpan.FromStart;

    protected override void Bind(Subscriptions subscriptions)
    {
        var room = App.Controls.Main.Game.Pregame;
        subscriptions.Follow(h => room.onSetFocusedGame += h, h => room.onSetFocusedGame -= h, () =>
        {
            if (room.FocusedGame is { } game)
            {
                Node.Hand<UIGame>(target == Target.SelfAndDescendants, widget => widget.Game = game);
            }
        });
    }
}

using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Lobby.Room.Focus;

/// <summary>True while the room can page to other games than the one shown.</summary>
/// <remarks>The list is read at each new focus: whoever changes it focuses a game afterwards.</remarks>
public sealed class EvaluatePregameOtherGames : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var room = App.Controls.Main.Game.Pregame;
        subscriptions.Follow(
            h => room.onSetFocusedGame += h,
            h => room.onSetFocusedGame -= h,
            () => Evaluation.Set(room.FocusableGames.Count >= 2));
    }
}

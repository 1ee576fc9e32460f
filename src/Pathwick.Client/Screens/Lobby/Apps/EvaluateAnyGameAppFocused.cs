using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>True while a game app is focused, which opens its pop-up.</summary>
public sealed class EvaluateAnyGameAppFocused : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var game = App.Controls.Main.Game;
        subscriptions.Follow(
            h => game.onSetFocusedGameApp += h, h => game.onSetFocusedGameApp -= h, () => Evaluation.Set(game.FocusedGameApp is not null));
    }
}

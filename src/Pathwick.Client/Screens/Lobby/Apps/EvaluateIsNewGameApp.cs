using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>True while its app is new to the user, until it has been looked at.</summary>
public sealed class EvaluateIsNewGameApp : UIGameApp, IConditionEvaluator
{
    protected override void Bind(GameApp app, Subscriptions subscriptions)
    {
        var game = App.Controls.Main.Game;
        subscriptions.Follow(h => game.onSetFocusedGameApp += h, h => game.onSetFocusedGameApp -= h, () => Evaluation.Set(ManagerOldGameApps.Instance?.IsNew(app) == true));
    }
}

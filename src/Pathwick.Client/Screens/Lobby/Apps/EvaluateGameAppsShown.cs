using Pathwick.Client.Shell;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>True while the list of the platform's game apps is open.</summary>
public sealed class EvaluateGameAppsShown : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var game = App.Controls.Main.Game;
        subscriptions.Follow(h => game.onSetGameAppsShown += h, h => game.onSetGameAppsShown -= h, () => Evaluation.Set(game.GameAppsShown));
    }
}

using Pathwick.Client.Shell.StartUp;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>True while its app is on this device; it looks again only when started or rebound.</summary>
public sealed class EvaluateInstalledGameApp : UIGameApp, IConditionEvaluator
{
    protected override void Bind(GameApp app, Subscriptions subscriptions) => Evaluation.Set(ManagerGameApp.IsGameInstalled(app));
}

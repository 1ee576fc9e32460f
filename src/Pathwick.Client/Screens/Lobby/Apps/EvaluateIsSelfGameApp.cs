/*
 * Sets the condition once per binding from ControlsGame's answer and subscribes to nothing,
 * because which app is running does not change.
 */
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>True while its app is this very app.</summary>
public sealed class EvaluateIsSelfGameApp : UIGameApp, IConditionEvaluator
{
    protected override void Bind(GameApp app, Subscriptions subscriptions) => Evaluation.Set(ControlsGame.IsSelfGameApp(app));
}

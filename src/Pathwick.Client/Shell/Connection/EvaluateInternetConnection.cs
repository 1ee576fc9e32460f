using Pathwick.Client.Device.Network;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;

namespace Pathwick.Client.Shell.Connection;

/// <summary>True while the device is on any network, asked again every few seconds.</summary>
public sealed class EvaluateInternetConnection : Condition
{
    public float intervalSeconds = 3;

    protected override void Bind(Subscriptions subscriptions)
    {
        var poll = Every(intervalSeconds, intervalSeconds, Evaluate);
        subscriptions.OnRelease(poll.Cancel);
        Evaluate();
    }

    private void Evaluate() => Evaluation.Set(App.Device.Network.Reachability != NetworkReachability.None);
}

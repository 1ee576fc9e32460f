using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Timing;

namespace Pathwick.Client.Shell.Adverts;

/// <summary>True once the video network has an advert ready; it asks every second until then.</summary>
public sealed class EvaluateAvailableAd : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        ScheduledCall? poll = null;
        void Evaluate()
        {
            var ready = App.Device.VideoAds.IsReady();
            Evaluation.Set(ready);
            if (ready)
            {
                poll?.Cancel();
            }
        }

        poll = Every(1, 1, Evaluate);
        subscriptions.OnRelease(poll.Cancel);
        Evaluate();
    }

    /// <summary>Polls again, as when evaluation starts, while the condition is evaluating.</summary>
    public void StartLocalEvaluating() => Rebind();

    /// <summary>Stops polling but stays evaluating.</summary>
    public void StopLocalEvaluating() => CancelCalls();
}

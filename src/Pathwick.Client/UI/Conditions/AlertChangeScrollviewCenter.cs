using Pathwick.Client.UI.Binding;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Conditions;

/// <summary>A moment each time the scroll view of its object centres another element; the first centring only counts.</summary>
public sealed class AlertChangeScrollviewCenter : Condition
{
    public SceneObject? current;

    protected override void Bind(Subscriptions subscriptions)
    {
        Evaluation.SetFalse();
        var centring = Node.Require<CenterSnap>();
        subscriptions.Listen<SceneObject>(h => centring.Centered += h, h => centring.Centered -= h, centred =>
        {
            if (centred == current)
            {
                return;
            }

            var pulses = current is not null;
            current = centred;
            if (pulses)
            {
                Evaluation.Pulse();
            }
        });
    }
}

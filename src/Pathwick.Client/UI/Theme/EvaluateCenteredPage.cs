using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Layout;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Theme;

/// <summary>True while a carousel centres its page of one index; the marks of the pages follow it.</summary>
public sealed class EvaluateCenteredPage(CenterSnap carousel, int index) : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        subscriptions.Listen<SceneObject>(h => carousel.Centered += h, h => carousel.Centered -= h, Evaluate);
        Evaluate(carousel.Current);
    }

    private void Evaluate(SceneObject? centred) => Evaluation.Set(centred?.SiblingIndex == index);
}

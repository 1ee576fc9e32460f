/*
 * Climbs from its object to the nearest ancestor with a scroll view, takes the child it came up
 * through as its element, and compares that element's place among its siblings with the centred
 * one's. It evaluates once at binding and again at each centring.
 */
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Layout;
using Tovek.Engine.Logging;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Conditions;

/// <summary>True while its element of a scroll view is the centred one, or the one after or before it.</summary>
public sealed class EvaluateScrollviewCenter : Condition
{
    public Position position;
    public ScrollView? scrollview;
    public CenterSnap? centerOnChild;
    public SceneObject? element;

    /// <summary>Which element, counted from the centred one, this one must be.</summary>
    public enum Position
    {
        Center,
        Next,
        Previous,
    }

    protected override void Bind(Subscriptions subscriptions)
    {
        // Without a centring component no value is ever stored, so the condition stays unknown.
        if (!Find() || centerOnChild is not { } centring)
        {
            Log.Warning($"{Node.Path} is in no scroll view that centres its elements");
            return;
        }

        subscriptions.Listen<SceneObject>(h => centring.Centered += h, h => centring.Centered -= h, Evaluate);
        Evaluate(centring.Current);
    }

    private bool Find()
    {
        // An element that is already set ends the search at once, so a later binding reuses what
        // the first one found.
        for (var current = Node; element is null && current.Parent is { } parent; current = parent)
        {
            if (parent.Find<ScrollView>() is { } found)
            {
                (scrollview, element, centerOnChild) = (found, current, parent.Find<CenterSnap>());
            }
        }

        return element is not null;
    }

    private void Evaluate(SceneObject? centred)
    {
        // With nothing centred, the answer is false for Next and Previous too.
        if (centred is null || element?.Parent is not { } list)
        {
            Evaluation.SetFalse();
            return;
        }

        var (index, count) = (centred.SiblingIndex, list.Children.Count);
        // Positions wrap round: among 5 elements, Next of index 4 is 0, and Previous of index 0 is
        // (0 + 5 - 1) % 5 = 4.
        var wanted = position switch
        {
            Position.Next => (index + 1) % count,
            Position.Previous => (index + count - 1) % count,
            _ => index,
        };
        Evaluation.Set(wanted == element.SiblingIndex);
    }
}

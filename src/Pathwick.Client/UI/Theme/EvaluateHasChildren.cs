using System.Linq;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Conditions;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.UI.Theme;

/// <summary>True while an object holds any child, such as a list with rows.</summary>
/// <remarks>A child on its way out counts as gone: it is told of before the end of the frame that takes it away.</remarks>
public sealed class EvaluateHasChildren(SceneObject list) : Condition
{
    protected override void Bind(Subscriptions subscriptions)
    {
        var watch = list.Find<ChildWatch>() ?? list.Add(new ChildWatch());
        subscriptions.Follow(h => watch.Changed += h, h => watch.Changed -= h, () => Evaluation.Set(list.Children.Any(child => !child.IsDoomed)));
    }

    /// <summary>Tells of the children that come and go.</summary>
    private sealed class ChildWatch : SceneBehaviour
    {
        public event System.Action? Changed;

        protected override void OnChildAddedOrRemoved() => Changed?.Invoke();
    }
}

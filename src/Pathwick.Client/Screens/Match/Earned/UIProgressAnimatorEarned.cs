using System;
using Pathwick.Client.UI.Progress;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Match.Earned;

/// <summary>A bar that shows one earned value: at the value before the match until asked, then animating by what the match changed.</summary>
/// <remarks>Its manager must be on the scene, and created, before the bar is.</remarks>
public abstract class UIProgressAnimatorEarned : SceneBehaviour
{
    /// <summary>Whether the bar animates as soon as the value after the match is known, without waiting for its turn.</summary>
    public bool startInmediately;

    private ManagerEarned<float>? manager;
    private bool waiting;
    private bool placed;

    public UIProgressAnimator animator => field ??= Node.Require<UIProgressAnimator>();

    /// <summary>Animates the bar by the change as soon as its manager knows the value after the match.</summary>
    public void UpdateProgress()
    {
        PlaceAtPrevious();
        var source = Manager;
        if (!source.Calculated)
        {
            if (!waiting)
            {
                waiting = true;
                source.onCalculated += UpdateProgress;
            }

            return;
        }

        StopWaiting();
        animator.AnimateProgress(source.CurrentValue - source.PreviousValue, forceFilled: false);
    }

    /// <summary>The manager of the value, found through its registration.</summary>
    protected abstract ManagerEarned<float>? Find();

    // The bar stands at the value before the match first, so that an immediate start animates away from it.
    protected override void OnCreated()
    {
        PlaceAtPrevious();
        if (startInmediately)
        {
            UpdateProgress();
        }
    }

    protected override void OnDestroyed() => StopWaiting();

    private ManagerEarned<float> Manager =>
        manager ??= Find() ?? throw new InvalidOperationException($"'{Node.Path}' has no manager of its value on the scene");

    // Once only: a bar asked to animate before it was first shown must not fall back when it is.
    private void PlaceAtPrevious()
    {
        if (!placed)
        {
            placed = true;
            var previous = Manager.PreviousValue;
            var level = (int)previous;
            animator.SetProgress(level, previous - level, forceFilled: false);
        }
    }

    private void StopWaiting()
    {
        if (waiting)
        {
            waiting = false;
            manager!.onCalculated -= UpdateProgress;
        }
    }
}

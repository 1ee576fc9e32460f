using System;
using Tovek.Engine.Scenes;
using Tovek.Engine.Tweens;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Progress;

/// <summary>Shows a level and a fraction of the next on one or two filled sprites, and animates level by level.</summary>
/// <remarks>In each step one bar leads and the other follows: the back bar leads a rise, the front bar a fall.</remarks>
public abstract class UILevelBar : SceneBehaviour
{
    public Sprite? frontSprite;
    public Sprite? backSprite;
    public bool startInmediately;
    public float secondsPerLevel;

    /// <summary>The extra wait of the following bar.</summary>
    public float applyChangeSeconds;

    public int fromLevel;
    public float fromProgress;
    public int toLevel;
    public float toProgress;

    /// <summary>The direction of the running animation.</summary>
    public bool increase;

    /// <summary>Whether a whole value is drawn as a full bar rather than an empty one.</summary>
    public bool forceFilled;

    private FillTweener? frontFill;
    private FillTweener? backFill;
    private bool started;

    // Lets code that has raised an event tell whether a listener took over.
    private int interruptions;

    public event Action<int>? onIncreaseLevel;

    public event Action<int>? onDecreaseLevel;

    public event Action? onStartAnimation;

    /// <summary>The leading bar of a step has arrived, or the bar was stopped.</summary>
    public event Action? onStopAnimation;

    /// <summary>The target is reached.</summary>
    public event Action? onEndAnimation;

    /// <summary>The value was set without animation, as it also is at the end of every animation.</summary>
    public event Action? onSetProgress;

    /// <summary>Runs after <see cref="onEndAnimation"/>.</summary>
    public CallbackList onFinished { get; } = [];

    /// <summary>The value at the end of the last finished step.</summary>
    public float From => fromLevel + fromProgress;

    public float To => toLevel + toProgress;

    /// <summary>Stops any animation and shows a value at once.</summary>
    public void SetProgress(int level, float progress, bool forceFilled)
    {
        Interrupt();
        started = false;
        fromLevel = toLevel = level;
        fromProgress = toProgress = progress;
        this.forceFilled = forceFilled;

        var fill = progress is 0 or 1 ? forceFilled ? 1 : 0 : progress;
        frontSprite?.FillAmount = fill;
        backSprite?.FillAmount = fill;
        onSetProgress?.Invoke();
    }

    /// <summary>Animates from the present value by an amount, which may be negative.</summary>
    public void AnimateProgress(float amount, bool forceFilled)
    {
        this.forceFilled = forceFilled;
        increase = IsRise(amount);
        var target = From + amount;
        toLevel = (int)target;
        toProgress = target - toLevel;
        StartAnimation();
    }

    /// <summary>Animates to the target in the direction of <see cref="increase"/>; a hidden bar jumps there.</summary>
    public void StartAnimation()
    {
        Interrupt();
        started = true;
        if (HasNode && Node.IsActive && Enabled)
        {
            BeginAnimation();
        }
        else
        {
            JumpToTarget();
        }
    }

    /// <summary>Freezes the fills where they are; the values stay.</summary>
    public void StopAnimation()
    {
        Interrupt();
        RaiseStop();
    }

    protected abstract bool IsRise(float amount);

    protected abstract void BeginAnimation();

    protected abstract void ContinueAnimation();

    /// <summary>The leading bar has arrived.</summary>
    protected abstract void CheckValues();

    protected override void OnStarted()
    {
        if (startInmediately)
        {
            increase = To >= From;
            StartAnimation();
        }
    }

    protected override void OnDisabled()
    {
        if (started && From != To)
        {
            JumpToTarget();
        }
    }

    protected override void OnDestroyed() => Interrupt();

    protected void JumpToTarget() => SetProgress(toLevel, toProgress, forceFilled);

    /// <summary>Announces a start, and says whether the animation is still wanted afterwards.</summary>
    protected bool RaiseStart() => Survives(onStartAnimation);

    /// <summary>Announces a stop, and says whether the animation is still wanted afterwards.</summary>
    protected bool RaiseStop() => Survives(onStopAnimation);

    /// <summary>Plays the fills of one step, up to the target or to the end of the level.</summary>
    protected void PlayStep(float from, float leaderDelay, bool followerMoves)
    {
        frontFill ??= frontSprite?.Node.Add(new FillTweener { Enabled = false });
        backFill ??= backSprite?.Node.Add(new FillTweener { Enabled = false });
        var (leader, follower) = increase ? (backFill, frontFill) : (frontFill, backFill);
        var to = fromLevel == toLevel ? toProgress : increase ? 1 : 0;

        Play(leader, from, to, _ => leaderDelay);
        Play(follower, from, followerMoves ? to : from, duration => duration + applyChangeSeconds);

        // A single bar ends with both checks, and a listener to the first may well begin something else.
        var before = interruptions;
        (leader ?? follower)?.Ended.AddOnce(CheckValues);
        (follower ?? leader)?.Ended.AddOnce(() =>
        {
            if (before == interruptions)
            {
                CheckAnimation();
            }
        });
    }

    /// <summary>Takes the value that the leading bar has reached, and announces a new level.</summary>
    protected void TakeStep(float progressAfterFall)
    {
        if (fromLevel == toLevel)
        {
            fromProgress = toProgress;
        }
        else if (increase)
        {
            fromProgress = 0;
            fromLevel++;
            onIncreaseLevel?.Invoke(fromLevel);
        }
        else
        {
            fromProgress = progressAfterFall;
            fromLevel--;
            onDecreaseLevel?.Invoke(fromLevel);
        }
    }

    private void Play(FillTweener? fill, float from, float to, Func<float, float> delayFor)
    {
        if (fill is not null)
        {
            (fill.From, fill.To) = (from, to);
            fill.Duration = Math.Abs(to - from) * secondsPerLevel;
            fill.Delay = delayFor(fill.Duration);
            fill.Ended.Clear();
            fill.Restart();
        }
    }

    private void CheckAnimation()
    {
        if (fromLevel != toLevel || fromProgress != toProgress)
        {
            ContinueAnimation();
            return;
        }

        JumpToTarget();
        onEndAnimation?.Invoke();
        onFinished.Run();
    }

    private bool Survives(Action? listeners)
    {
        var before = interruptions;
        listeners?.Invoke();
        return before == interruptions;
    }

    private void Interrupt()
    {
        interruptions++;
        CancelCalls();
        foreach (var fill in (ReadOnlySpan<FillTweener?>)[frontFill, backFill])
        {
            fill?.Stop();
            fill?.Ended.Clear();
        }
    }
}

using System;
using Tovek.Engine.Scenes;

namespace Tovek.Engine.Tweens;

/// <summary>Animates something over time; it plays while enabled and disables itself at its end.</summary>
public abstract class Tweener : SceneBehaviour
{
    // Frame durations that add up to the whole duration must not fall short of it by rounding.
    private const double EndTolerance = 1e-6;

    private double fraction;
    private double secondsPlayed;
    private long idleFrame = -1;

    /// <summary>Seconds from one end to the other.</summary>
    public float Duration { get; set; } = 1;

    /// <summary>Seconds to wait after a rewind and whenever a stopped tweener is played.</summary>
    public float Delay { get; set; }

    /// <summary>Maps the elapsed fraction to the progress shown, which may overshoot.</summary>
    public Curve Curve { get; set; } = Curve.Linear;

    /// <summary>Tells apart the tweeners of one object.</summary>
    public int Group { get; set; }

    /// <summary>Whether it wraps round for ever instead of ending.</summary>
    public bool Repeats { get; set; }

    public bool IsBackward { get; private set; }

    /// <summary>The elapsed part of the duration, from 0 to 1.</summary>
    public float Fraction => (float)fraction;

    /// <summary>Runs after the tweener has disabled itself, so that a callback can play it again.</summary>
    public CallbackList Ended { get; } = [];

    /// <summary>Plays an object's tweener of one kind, added if need be, from its beginning.</summary>
    /// <param name="node">The object to animate.</param>
    /// <param name="duration">Seconds; with none the end is shown at once and nothing plays.</param>
    /// <param name="delay">Seconds to wait first.</param>
    /// <param name="aim">Sets the two ends before anything is sampled.</param>
    public static T Launch<T>(SceneObject node, float duration, float delay, Action<T> aim)
        where T : Tweener, new()
    {
        var tweener = node.Find<T>() ?? node.Add(new T { Enabled = false });
        (tweener.Duration, tweener.Delay) = (duration, delay);
        aim(tweener);
        tweener.Restart();
        if (duration <= 0)
        {
            tweener.SkipToEnd();
        }

        return tweener;
    }

    /// <summary>Goes on towards the end from where it is.</summary>
    public void Play() => Run(backward: false);

    /// <summary>Goes on towards the beginning from where it is.</summary>
    public void PlayBackward() => Run(backward: true);

    public void TurnAround() => Run(!IsBackward);

    /// <summary>Freezes it where it is, without callbacks.</summary>
    public void Stop() => Enabled = false;

    /// <summary>Shows the beginning of the present direction at once, and neither plays nor stops.</summary>
    public void Rewind()
    {
        secondsPlayed = 0;
        SitOutThisFrame();
        Sample(IsBackward ? 1 : 0);
    }

    /// <summary>Plays forward from the beginning.</summary>
    public void Restart()
    {
        Play();
        Rewind();
    }

    /// <summary>Stops and shows the end at once, without callbacks.</summary>
    public void SkipToEnd()
    {
        Stop();
        Sample(1);
    }

    internal override void EnabledWritten() => secondsPlayed = 0;

    internal override void LiveChanged() => SitOutThisFrame();

    /// <summary>Shows the state at a progress, which is 0 at the beginning and 1 at the end but may lie beyond both.</summary>
    protected abstract void Show(float progress);

    protected sealed override void OnStarted() => Sample(fraction);

    protected sealed override void OnFrame()
    {
        if (idleFrame == Stage.Frame)
        {
            return;
        }

        secondsPlayed += Stage.DeltaSeconds;
        if (secondsPlayed >= Delay)
        {
            Advance(Math.Min(Stage.DeltaSeconds, secondsPlayed - Delay));
        }
    }

    private void Run(bool backward)
    {
        IsBackward = backward;
        Enabled = true;
    }

    // The time of the frame in which a tweener begins had passed before it began.
    private void SitOutThisFrame() => idleFrame = IsLive ? Stage.Frame : -1;

    private void Advance(double seconds)
    {
        var step = Duration > 0 ? seconds / Duration : 1;
        var next = IsBackward ? fraction - step : fraction + step;
        if (Repeats)
        {
            Sample(next - Math.Floor(next));
        }
        else if (IsBackward ? next > EndTolerance : next < 1 - EndTolerance)
        {
            Sample(next);
        }
        else
        {
            Sample(IsBackward ? 0 : 1);
            Stop();
            Ended.Run();
        }
    }

    private void Sample(double at)
    {
        fraction = at;
        if (HasNode)
        {
            Show(Curve.ValueAt(Fraction));
        }
    }
}

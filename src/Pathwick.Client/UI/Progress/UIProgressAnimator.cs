namespace Pathwick.Client.UI.Progress;

/// <summary>The level-and-progress bar of the screens, which pauses before each step.</summary>
public sealed class UIProgressAnimator : UILevelBar
{
    public float startDelaySeconds;
    public float levelDelaySeconds;

    /// <summary>Whether the following bar stays where it is, so that the change remains visible until the step is over.</summary>
    public bool ignoreLastChangeFill;

    protected override bool IsRise(float amount) => amount >= 0;

    protected override void BeginAnimation() => Pause(startDelaySeconds);

    protected override void ContinueAnimation() => Pause(levelDelaySeconds);

    protected override void CheckValues()
    {
        if (RaiseStop())
        {
            TakeStep(progressAfterFall: 1);
        }
    }

    // A pause of no length is no pause: like a timer without an interval, it lets the step begin at once.
    private void Pause(float seconds)
    {
        if (seconds > 0)
        {
            After(seconds, Step);
        }
        else
        {
            Step();
        }
    }

    private void Step()
    {
        if (RaiseStart())
        {
            PlayStep(fromProgress, leaderDelay: 0, followerMoves: !ignoreLastChangeFill);
        }
    }
}

namespace Pathwick.Client.UI.Progress;

/// <summary>The plainer level-and-progress bar, for two sprites, whose steps follow each other without a pause.</summary>
public sealed class UIProgressAnimatorOld : UILevelBar
{
    protected override bool IsRise(float amount) => amount > 0;

    protected override void BeginAnimation()
    {
        if (RaiseStart())
        {
            ContinueAnimation();
        }
    }

    protected override void ContinueAnimation()
    {
        if (From == To)
        {
            JumpToTarget();
        }
        else
        {
            PlayStep(!increase && fromProgress == 0 ? 1 : fromProgress, leaderDelay: applyChangeSeconds, followerMoves: true);
        }
    }

    protected override void CheckValues() => TakeStep(progressAfterFall: 0);
}

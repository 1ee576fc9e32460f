namespace Pathwick.Client.Screens.Match.Earned;

/// <summary>Shows the honour category and the way to the next, before the match and then on to after it.</summary>
public sealed class UIProgressAnimatorEarnedHonor : UIProgressAnimatorEarned
{
    protected override ManagerEarned<float>? Find() => ManagerEarnedHonor.Instance;
}

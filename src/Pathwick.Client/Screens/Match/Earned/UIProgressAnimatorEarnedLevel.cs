namespace Pathwick.Client.Screens.Match.Earned;

/// <summary>Shows the level and the way to the next, before the match and then on to after it.</summary>
public sealed class UIProgressAnimatorEarnedLevel : UIProgressAnimatorEarned
{
    protected override ManagerEarned<float>? Find() => ManagerEarnedLevel.Instance;
}

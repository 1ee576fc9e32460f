namespace Pathwick.Client.Screens.Match.Earned;

/// <summary>Shows the rating category and the way to the next, before the match and then on to after it.</summary>
public sealed class UIProgressAnimatorEarnedElo : UIProgressAnimatorEarned
{
    protected override ManagerEarned<float>? Find() => ManagerEarnedElo.Instance;
}

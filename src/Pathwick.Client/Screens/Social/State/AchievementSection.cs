namespace Pathwick.Client.Screens.Social.State;

/// <summary>The views of the achievement section.</summary>
public enum AchievementSection
{
    Missions,
    Achievements,
}

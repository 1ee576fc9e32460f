namespace Pathwick.Client.Screens.Match.State;

/// <summary>The panels of the post-game screen: the chest with the earned values, and the final standings.</summary>
public enum PostGameSection
{
    None,
    Results,
    Table,
}

namespace Pathwick.Client.Screens.Match.Votes;

/// <summary>The honour that one player gives another after a match.</summary>
public enum ReportType
{
    Like,
    Dislike,
}

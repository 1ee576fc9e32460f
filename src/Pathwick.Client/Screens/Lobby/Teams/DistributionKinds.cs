using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Teams;

/// <summary>The families of team layouts that the screens tell apart.</summary>
public static class DistributionKinds
{
    /// <summary>Everyone plays alone: the layouts from two to twelve seats.</summary>
    public static bool IsAllVsAll(this GameDistribution distribution) => distribution <= GameDistribution.AllVsAll12;

    /// <summary>One player against a team: the layouts from three to twelve seats.</summary>
    public static bool IsOneVsAll(this GameDistribution distribution) =>
        distribution is >= GameDistribution.OneVsAll3 and <= GameDistribution.OneVsAll12;
}

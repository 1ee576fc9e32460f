using Pathwick.Client.Screens.Lobby.Play;
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.UI.Fitting;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Room.Screen;

/// <summary>The names of the room's pictures in the lobby's atlas, and how its teams and seats are laid out for each team layout that a game can have.</summary>
internal static class RoomArt
{
    public const string Seat = "icons/armchair";
    public const string Ready = "icons/check-circle";

    /// <summary>The height of one seat or player row, with its share of the gap below it.</summary>
    public const int SeatPitch = 64;

    /// <summary>Which rows a size map is for: any team of an ordinary layout, the lone player's, or the team against it.</summary>
    public enum TeamSide
    {
        Any,
        Lone,
        Rivals,
    }

    public static IReadOnlyDictionary<int, string> TeamSprites { get; } = new Dictionary<int, string>
    {
        [1] = "teams/Team1",
        [2] = "teams/Team2",
    };

    /// <summary>Teams and seats stand in one column each: a list reads best from top to bottom.</summary>
    public static Dictionary<GameDistribution, int> Columns() => LobbyPictures.Distributions.ToDictionary(layout => layout, _ => 1);

    /// <summary>A team row is as tall as its seats.</summary>
    public static Dictionary<GameDistribution, UISetSizeByGameTeams.SizeRule> Sizes(TeamSide side) =>
        LobbyPictures.Distributions.ToDictionary(layout => layout, layout => Rule(side == TeamSide.Lone ? 1 : SeatsPerTeam(layout)));

    private static int SeatsPerTeam(GameDistribution layout) => layout switch
    {
        GameDistribution.TwoTeams4 or GameDistribution.OneVsAll3 => 2,
        GameDistribution.OneVsAll4 => 3,
        _ => 1,
    };

    private static UISetSizeByGameTeams.SizeRule Rule(int seats) =>
        new(new UISetSize.Anchor(vAbsolute: seats * SeatPitch), UISetSize.AnchorType.Height, UIFitter.Target.Parent);
}

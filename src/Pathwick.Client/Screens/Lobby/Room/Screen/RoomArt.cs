using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.UI.Fitting;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Games.Data.Games;

namespace Pathwick.Client.Screens.Lobby.Room.Screen;

/// <summary>The pictures of the room and how its teams and seats are laid out for each team layout that a game can have.</summary>
internal static class RoomArt
{
    public const string AtlasName = "Room";
    public const string Seat = "icons/armchair";
    public const string Ready = "icons/check-circle";
    public const string Players = "icons/users";
    public const string Spectators = "icons/eye";

    /// <summary>The height of one seat or player row, with its share of the gap below it.</summary>
    public const int SeatPitch = 64;

    /// <summary>The layouts that games of this app are created with.</summary>
    public static readonly GameDistribution[] Distributions =
    [
        GameDistribution.AllVsAll2, GameDistribution.AllVsAll3, GameDistribution.AllVsAll4,
        GameDistribution.TwoTeams4, GameDistribution.OneVsAll3, GameDistribution.OneVsAll4,
    ];

    // One per stage, as the screens of one stage share their textures.
    private static (Stage Stage, Atlas Atlas)? loaded;

    /// <summary>Which rows a size map is for: any team of an ordinary layout, the lone player's, or the team against it.</summary>
    public enum TeamSide
    {
        Any,
        Lone,
        Rivals,
    }

    public static Atlas Atlas
    {
        get
        {
            var stage = Stage.Current;
            if (loaded is not { } known || known.Stage != stage)
            {
                loaded = known = (stage, MatchArt.ReadAtlas(stage.Assets, AtlasName));
            }

            return known.Atlas;
        }
    }

    public static IReadOnlyDictionary<int, string> TeamSprites { get; } = new Dictionary<int, string>
    {
        [1] = "teams/team-1",
        [2] = "teams/team-2",
    };

    /// <summary>Teams and seats stand in one column each: a list reads best from top to bottom.</summary>
    public static Dictionary<GameDistribution, int> Columns() => Distributions.ToDictionary(layout => layout, _ => 1);

    /// <summary>A team row is as tall as its seats.</summary>
    public static Dictionary<GameDistribution, UISetSizeByGameTeams.SizeRule> Sizes(TeamSide side) =>
        Distributions.ToDictionary(layout => layout, layout => Rule(side == TeamSide.Lone ? 1 : SeatsPerTeam(layout)));

    private static int SeatsPerTeam(GameDistribution layout) => layout switch
    {
        GameDistribution.TwoTeams4 or GameDistribution.OneVsAll3 => 2,
        GameDistribution.OneVsAll4 => 3,
        _ => 1,
    };

    private static UISetSizeByGameTeams.SizeRule Rule(int seats) =>
        new(new UISetSize.Anchor(vAbsolute: seats * SeatPitch), UISetSize.AnchorType.Height, UIFitter.Target.Parent);
}

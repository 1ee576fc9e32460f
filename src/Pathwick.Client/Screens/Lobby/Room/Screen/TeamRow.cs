/*
 * Builds the scene node of one team: a pennant at the left edge, a column of seats filling the
 * rest, and an amber frame around the seats that shows while the client is in the team. All
 * positions are offsets from the node's centre, derived from the width passed to Build. The seat
 * column gets two factories, for free seats and for players, and both build rows of the same seat
 * width so that they line up.
 */
using Pathwick.Client.Screens.Lobby.Play;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.UI.Fitting;
using Pathwick.Client.UI.Tables;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Lobby.Room.Screen;

/// <summary>One team: its pennant in team games, a frame while the client plays in it, and its seats, players first.</summary>
internal static class TeamRow
{
    public static SceneObject Build(int width)
    {
        var pennant = Spacing.Steps(8);
        // With width 400, pennant 60 and gap 10, seats are 330 wide; centred at (60 + 10) / 2 =
        // 35, they span -130 to 200, beside a pennant spanning -200 to -140.
        var seatWidth = width - pennant - Spacing.Tight;
        var frame = Themed.Shape(ThemeAtlases.Outline20, Palette.Amber, seatWidth + Spacing.Tight, RoomArt.SeatPitch);
        // Two edges hang on the parent, one step outside it, so the frame grows with the team's
        // height while its width stays fixed.
        frame.Anchors = new AnchorSet(Anchor.None, Anchor.None, Anchor.ToParent(0, -Spacing.Step), Anchor.ToParent(1, Spacing.Step));
        return new SceneObject(
            "Team",
            new Widget { Width = width, Height = RoomArt.SeatPitch },
            new UISetSize(),
            new UISetSizeByGameTeams(
                RoomArt.Sizes(RoomArt.TeamSide.Any), RoomArt.Sizes(RoomArt.TeamSide.Lone), RoomArt.Sizes(RoomArt.TeamSide.Rivals)),
            new SceneObject("Frame", frame).ShownWhen(new EvaluateClientInTeam()).Placed((pennant + Spacing.Tight) / 2, 0),
            new SceneObject(
                "Pennant",
                new Sprite { Atlas = LobbyPictures.Atlas, Width = pennant, Height = pennant },
                new UISpriteTeam(RoomArt.TeamSprites))
                .Placed(-(width / 2) + (pennant / 2), 0),
            new SceneObject(
                "Seats",
                new Widget { Width = seatWidth, Height = RoomArt.SeatPitch },
                new UITableExtended
                {
                    Columns = 1,
                    Pivot = Pivot.Center,
                    CellAlignment = Pivot.Center,
                    updateAscendatScrollview = false,
                    repositionOnChildrenAddedOrRemoved = true,
                },
                new UIParentTeamPlayers(() => SeatRow.Build(seatWidth), () => PlayerRow.Build(seatWidth)),
                new UITableTeamPlayers(RoomArt.Columns()))
                .Placed((pennant + Spacing.Tight) / 2, 0));
    }
}

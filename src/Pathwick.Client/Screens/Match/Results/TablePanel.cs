/*
 * Builds the standings as nested tables that fill themselves from templates. Build makes the outer
 * table, whose parent behaviour calls TeamRow for its rows; each team row holds an inner table
 * that takes PlayerRow for a player and EmptySeat for a free seat. Positions count from the middle
 * of the row, so the widths passed down from Build decide where everything lands. TeamRowSize then
 * sets a row's height from its team's number of seats, which works only while both seat templates
 * are PlayerHeight high.
 */
using System;
using System.Linq;
using System.Numerics;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Screens.Match.Scene.Seats;
using Pathwick.Client.Screens.Match.Standings;
using Pathwick.Client.Screens.Match.Votes;
using Pathwick.Client.Screens.Shop.Avatars;
using Pathwick.Client.Screens.Social.Badges;
using Pathwick.Client.Screens.Social.Friends;
using Pathwick.Client.Screens.Social.Friends.Views;
using Pathwick.Client.UI.Actions;
using Pathwick.Client.UI.Conditions;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Tables;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;
using Tovek.Games.Data.Users.Friendships;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;
using static Pathwick.Client.UI.Theme.Themed;

namespace Pathwick.Client.Screens.Match.Results;

/// <summary>The final standings: a row per team in order of place, with its players and how far each came.</summary>
internal static class TablePanel
{
    private const int RowGap = Spacing.Tight;
    private const int PlayerHeight = 48;
    private const int AvatarSize = 40;
    private const int ButtonSize = 40;

    // From the middle of a player's row: the add-friend button ends where the like and dislike begin, and the name before it.
    private const int AddMiddle = -2;
    /// <summary>
    /// The button covers -22 to 18, so the name ends one tight space left of -22, and the vote box,
    /// which begins at 20, stays clear of it.
    /// </summary>
    private const int NameRight = AddMiddle - (ButtonSize / 2) - Spacing.Tight;

    /// <summary>
    /// The table hangs from its top at 200, just inside the upper edge at 210, and grows downward.
    /// Padding applies on both sides of a cell, so half a RowGap makes a whole one between rows.
    /// Each game distribution is mapped to one column, which keeps the teams stacked whatever the
    /// mode.
    /// </summary>
    public static SceneObject Build(Atlas art, int width) => new(
        "Table",
        new Widget { Width = width, Height = 420 },
        new SceneObject(
            "Teams",
            new Widget { Width = width, Height = 10 },
            new UITableExtended { Columns = 1, Pivot = Pivot.Top, CellAlignment = Pivot.Center, Padding = new Vector2(0, RowGap / 2), repositionOnChildrenAddedOrRemoved = true },
            new UIParentTeams(() => TeamRow(art, width)),
            new UITableTeams(Enum.GetValues<GameDistribution>().ToDictionary(distribution => distribution, _ => 1)))
            .Placed(0, 200));

    /// <summary>
    /// Measured from the left edge, the place covers 18 to 62, the pennant 70 to 106, and the
    /// players begin at 126 and end 14 before the right edge. The 140 taken off the width and the
    /// shift of 56 belong together. The height given here is for one seat, until TeamRowSize binds
    /// the team.
    /// </summary>
    private static SceneObject TeamRow(Atlas art, int width) => Card(
        "Team",
        width,
        PlayerHeight + Spacing.Gap,
        new TeamRowSize(width),
        new SceneObject("Place", new Sprite { Atlas = art, Width = 44, Height = 44 }, new UISpriteTeamPosition(ResultsArt.Places)).Placed(-(width / 2) + 40, 0),
        new SceneObject("Pennant", new Sprite { Atlas = art, Width = 36, Height = 36 }, new UISpriteTeam(ResultsArt.Teams)).Placed(-(width / 2) + 88, 0),
        new SceneObject(
            "Players",
            new Widget { Width = width - 140, Height = 10 },
            new UITableExtended { Columns = 1, Pivot = Pivot.Center, CellAlignment = Pivot.Center, repositionOnChildrenAddedOrRemoved = true },
            new UIParentTeamPlayers(() => EmptySeat(width - 140), () => PlayerRow(art, width - 140)))
            .Placed(56, 0));

    /// <summary>
    /// Turns and distance share one spot at the right edge, and the win condition picks between
    /// them. That spot begins 140 before the edge and the vote box ends at 120, so a width under
    /// 520 would make them overlap. The friend button needs all three of its conditions: another
    /// player, no friendship yet and no request already sent.
    /// </summary>
    private static SceneObject PlayerRow(Atlas art, int width) => new(
        "Player",
        new Widget { Width = width, Height = PlayerHeight },
        AvatarBadge.Build(AvatarSize).Placed(-(width / 2) + (AvatarSize / 2), 0),
        new SceneObject("Name", Pieces.Nickname(Label(NameRight - NameLeft(width), TextAlignment.Left, Palette.Text)), new UILabelPlayerName()).Placed((NameLeft(width) + NameRight) / 2, 0),
        AddFriendButton().Placed(AddMiddle, 0).ShownWhen(
            Not(new EvaluateIsClientUser()),
            Not(new EvaluateHasFriendship(FriendshipState.Accepted)),
            Not(new EvaluateHasFriendship(FriendshipState.RequestSended))),
        new SceneObject(
            "Honour",
            new Widget { Width = 100, Height = PlayerHeight },
            Vote(art, ResultsArt.Like, ReportType.Like, Palette.Green).Placed(-26, 0),
            Vote(art, ResultsArt.Dislike, ReportType.Dislike, Palette.Red).Placed(26, 0))
            .Placed(70, 0)
            .ShownWhen(Not(new EvaluateIsClientUser())),
        new SceneObject("Turns", Label(140, TextAlignment.Right, Palette.QuietText), new UILabelPlayerTurns())
            .Placed((width / 2) - 70, 0)
            .ShownWhen(new EvaluateWinCondition(PathwickWinCondition.Survival)),
        new SceneObject("Distance", Label(140, TextAlignment.Right, Palette.QuietText), new UILabelPlayerDistance())
            .Placed((width / 2) - 70, 0)
            .ShownWhen(new EvaluateWinCondition(PathwickWinCondition.Distance)));

    // Asks another player for friendship; the notification of the friends' screens tells that the request went out.
    private static SceneObject AddFriendButton()
    {
        var button = FriendButton.Build("AddFriend", FriendsArt.Add, Palette.Blue, new AddFriend());
        // The name's right end and the vote box are reckoned from ButtonSize, so the button is
        // brought to that size whatever its builder chose.
        button.Require<Sprite>().Resize(ButtonSize, ButtonSize);
        return button;
    }

    // Clear of the wings that reach out beside the avatar.
    private static int NameLeft(int width) => -(width / 2) + AvatarSize + Spacing.Gap;

    /// <summary>A like or a dislike for another player, lit while given; a second click takes it back.</summary>
    private static SceneObject Vote(Atlas art, string icon, ReportType vote, Color given) => new(
        vote.ToString(),
        new Sprite { Atlas = art, SpriteName = icon, Color = Palette.QuietText, Width = 36, Height = 36 },
        new TouchArea(),
        new ReportUser(vote),
        new SetColorOn { onTrue = given, onFalse = Palette.QuietText }.When(new EvaluateReportedUser(vote)));

    /// <summary>
    /// As high as a player's row, so a team with free seats fills the same height as a full one.
    /// </summary>
    private static SceneObject EmptySeat(int width)
    {
        var caption = Word("Pathwick_Game_EmptySeat", Typography.Regular, Typography.Body, Palette.QuietText, width, PlayerHeight);
        caption.Alignment = TextAlignment.Left;
        return new SceneObject("EmptySeat", new Widget { Width = width, Height = PlayerHeight }, new SceneObject("Caption", caption));
    }

    /// <summary>
    /// Its texts are data, not keys, so localize is off, and ReadsTags is off so that markup typed
    /// into a nickname is shown as plain characters. A text too long for the width shrinks instead
    /// of running into its neighbour.
    /// </summary>
    private static UILabelExtended Label(int width, TextAlignment alignment, Color color) => new()
    {
        Font = Typography.Bold,
        FontSize = Typography.Title,
        maxFontSize = Typography.Title,
        Color = color,
        Alignment = alignment,
        Overflow = TextOverflow.Shrink,
        Width = width,
        Height = 36,
        localize = false,
        ReadsTags = false,
    };

    /// <summary>Makes a team's row as high as its seats.</summary>
    private sealed class TeamRowSize(int width) : UITeam
    {
        /// <summary>
        /// Counts the seats the team requires, not the players present, so the row keeps its height
        /// when seats are empty: two seats give 96 plus the gap. The width must be the one TeamRow
        /// was built with, as the row's pieces are placed by it.
        /// </summary>
        protected override void Bind(Game game, GameTeam team, UI.Binding.Subscriptions subscriptions) =>
            Node.Require<Widget>().Resize(width, (team.RequiredPlayers * PlayerHeight) + Spacing.Gap);
    }
}

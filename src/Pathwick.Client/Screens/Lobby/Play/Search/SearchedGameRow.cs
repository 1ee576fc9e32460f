/*
 * Sets out one row from left to right: number, seats icon, player count, a block of two by two
 * setting chips, and the caller's button. Build is given no game, as SearchPage uses it as the
 * template for the rows of UIParentSearchedGames. The x positions count from the row's centre.
 */
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.LoadPopups;

namespace Pathwick.Client.Screens.Lobby.Play.Search;

/// <summary>A game found by the search: its number, how many play in it, its settings, and the button that opens it in the room.</summary>
public static class SearchedGameRow
{
    public const int Width = 800;
    public static readonly int Height = Spacing.Steps(27);

    private static readonly int ChipWidth = Spacing.Steps(52);

    public static SceneObject Build(SceneObject open)
    {
        var id = Themed.OutsideText("Id", Spacing.Steps(18), Typography.Title, bold: true);
        id.Require<UILabelExtended>().Alignment = TextAlignment.Left;
        id.With(new UIGameId());
        var players = Themed.OutsideText("Players", Spacing.Steps(8), Typography.Title, bold: true);
        players.Require<UILabelExtended>().Color = Palette.Amber;
        players.With(new UIGamePlayers());
        // Offsets from here are centres: the number, 18 steps wide, sits at 9, and the count, 8
        // wide, at 29 and so ends at 33.
        var left = -(Width / 2) + Spacing.Gap;
        // The centre of the first chip column, whose left edge is at 34 steps, just past the
        // count.
        var chips = left + Spacing.Steps(34) + (ChipWidth / 2);
        // The two lines of chips mirror each other about the middle; chips 12 steps high would
        // stand exactly one Tight apart.
        var (top, bottom) = (Spacing.Steps(6) + (Spacing.Tight / 2), -Spacing.Steps(6) - (Spacing.Tight / 2));
        // The button's centre is a third of ButtonWidth further in than the Gap, which is half the
        // width that PlaySections.Open gives it. Its right edge thus keeps one Gap from the row's
        // edge.
        return Themed.Card(
            "Game",
            Width,
            Height,
            id.Placed(left + Spacing.Steps(9), 0),
            new SceneObject("Seats", new Sprite
            {
                Atlas = LobbyPictures.Atlas,
                SpriteName = LobbyPictures.Icon("users-three"),
                Color = Palette.Amber,
                Width = Spacing.Steps(8),
                Height = Spacing.Steps(8),
            }).Placed(left + Spacing.Steps(22), 0),
            players.Placed(left + Spacing.Steps(29), 0),
            SettingSelector.Chip(SettingViews.Rules, ChipWidth).Placed(chips, top),
            SettingSelector.Chip(SettingViews.Distribution, ChipWidth).Placed(chips, bottom),
            SettingSelector.Chip(SettingViews.BoardType, ChipWidth).Placed(chips + ChipWidth + Spacing.Tight, top),
            SettingSelector.Chip(SettingViews.TurnTime, ChipWidth).Placed(chips + ChipWidth + Spacing.Tight, bottom),
            open.Placed((Width / 2) - Spacing.Gap - (Spacing.ButtonWidth / 3), 0));
    }
}

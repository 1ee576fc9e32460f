using System.Numerics;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;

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
        var left = -(Width / 2) + Spacing.Gap;
        var chips = left + Spacing.Steps(34) + (ChipWidth / 2);
        var (top, bottom) = (Spacing.Steps(6) + (Spacing.Tight / 2), -Spacing.Steps(6) - (Spacing.Tight / 2));
        return Themed.Card(
            "Game",
            Width,
            Height,
            At(id, left + Spacing.Steps(9), 0),
            At(new SceneObject("Seats", new Sprite
            {
                Atlas = LobbyPictures.Atlas,
                SpriteName = LobbyPictures.Icon("users-three"),
                Color = Palette.Amber,
                Width = Spacing.Steps(8),
                Height = Spacing.Steps(8),
            }), left + Spacing.Steps(22), 0),
            At(players, left + Spacing.Steps(29), 0),
            At(SettingSelector.Chip(SettingViews.Rules, ChipWidth), chips, top),
            At(SettingSelector.Chip(SettingViews.Distribution, ChipWidth), chips, bottom),
            At(SettingSelector.Chip(SettingViews.BoardType, ChipWidth), chips + ChipWidth + Spacing.Tight, top),
            At(SettingSelector.Chip(SettingViews.TurnTime, ChipWidth), chips + ChipWidth + Spacing.Tight, bottom),
            At(open, (Width / 2) - Spacing.Gap - (Spacing.ButtonWidth / 3), 0));
    }

    private static SceneObject At(SceneObject node, int x, int y)
    {
        node.Position = new Vector2(x, y);
        return node;
    }
}

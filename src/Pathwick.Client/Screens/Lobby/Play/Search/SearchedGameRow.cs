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
    public static readonly int Height = Spacing.Steps(19);

    private static readonly int ChipWidth = Spacing.Steps(37);

    public static SceneObject Build(SceneObject open)
    {
        var id = Themed.OutsideText("Id", Spacing.Steps(18), Typography.Title, bold: true);
        id.Require<UILabelExtended>().Alignment = TextAlignment.Left;
        id.With(new UIGameId());
        var players = Themed.OutsideText("Players", Spacing.Steps(8), Typography.Title, bold: true);
        players.Require<UILabelExtended>().Color = Palette.Amber;
        players.With(new UIGamePlayers());
        var left = -(Width / 2) + Spacing.Gap;
        return Themed.Card(
            "Game",
            Width,
            Height,
            At(id, left + Spacing.Steps(9)),
            At(players, left + Spacing.Steps(22)),
            At(Themed.Column(
                "Settings",
                Spacing.Tight,
                Themed.Row("Rules", Spacing.Tight, SettingSelector.Chip(SettingViews.Rules, ChipWidth), SettingSelector.Chip(SettingViews.Distribution, ChipWidth)),
                Themed.Row("Game", Spacing.Tight, SettingSelector.Chip(SettingViews.BoardType, ChipWidth), SettingSelector.Chip(SettingViews.TurnTime, ChipWidth))),
                left + Spacing.Steps(28) + ChipWidth + Spacing.Tight),
            At(open, (Width / 2) - Spacing.Gap - (Spacing.ButtonWidth / 2 * 2 / 3)));
    }

    private static SceneObject At(SceneObject node, int x)
    {
        node.Position = new Vector2(x, 0);
        return node;
    }
}

/*
 * Lays out a fixed-size panel with an introductory text above one row per match setting. Build
 * pairs a label part with a picture part for each setting and hands both to Setting, which makes
 * the text and icon nodes that the parts are attached to. No setting's value is read here: the
 * attached parts supply word and picture, so this code decides only order, size and position.
 */
using System.Numerics;
using Pathwick.Client.Screens.Lobby.Play;
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.Screens.Match.Settings;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Games;
using static Pathwick.Client.UI.Theme.Themed;

namespace Pathwick.Client.Screens.Match.Standings;

/// <summary>The side panel of the rules: how a match is played and the nine settings of this one.</summary>
internal static class RulesSection
{
    /// <summary>
    /// Serves as the picture's side, the row's height and the width of the column kept free before
    /// the words, so changing it moves all three together.
    /// </summary>
    private const int IconSize = 7 * Spacing.Step;

    public static SceneObject Build(int width)
    {
        // The pictures of eight settings are given this atlas along with a lookup made from it;
        // the game type alone relies on the lobby's pictures.
        var pictures = PathwickSettingPictures.Atlas;
        return new(
            "Rules",
            new Widget { Width = width, Height = Spacing.ScreenHeight / 2 },
            Column(
                "Content",
                Spacing.Tight,
                Text("Pathwick_Play_Rules_Text", width),
                Setting(width, new UILabelGameType(), new UISpriteGameType(LobbyPictures.Types, LobbyPictures.AnyOf(UISpriteGameType.PROPERTYNAME))),
                Setting(width, new UILabelGameRules(), new UISpriteGameRules(LobbyPictures.Rules, LobbyPictures.AnyOf(UISpriteGameRules.PROPERTYNAME), PathwickSettingPictures.AtlasOf<GameRule>(pictures), pictures)),
                Setting(
                    width,
                    new UILabelGameDistribution(),
                    new UISpriteGameDistribution(
                        LobbyPictures.DistributionPictures, LobbyPictures.AnyOf(UISpriteGameDistribution.PROPERTYNAME), PathwickSettingPictures.AtlasOf<GameDistribution>(pictures), pictures)),
                Setting(width, new UILabelWinCondition(), new UISpriteWinCondition(PathwickSettingPictures.Of<PathwickWinCondition>("WinCondition"), PathwickSettingPictures.Any, PathwickSettingPictures.AtlasOf<PathwickWinCondition>(pictures), pictures)),
                Setting(width, new UILabelBoardType(), new UISpriteBoardType(PathwickSettingPictures.Of<PathwickBoard>(UISpriteBoardType.propertyName), PathwickSettingPictures.Any, PathwickSettingPictures.AtlasOf<PathwickBoard>(pictures), pictures)),
                Setting(width, new UILabelPlayerTiles(), new UISpritePlayerTiles(PathwickSettingPictures.Of<PathwickPlayerTiles>("PlayerTiles"), PathwickSettingPictures.Any, PathwickSettingPictures.AtlasOf<PathwickPlayerTiles>(pictures), pictures)),
                Setting(width, new UILabelTurnTime(), new UISpriteTurnTime(PathwickSettingPictures.Of<PathwickTurnTime>("TurnTime"), PathwickSettingPictures.Any, PathwickSettingPictures.AtlasOf<PathwickTurnTime>(pictures), pictures)),
                Setting(width, new UILabelDeckMode(), new UISpriteDeckMode(PathwickSettingPictures.Of<PathwickDeckMode>("DeckMode"), PathwickSettingPictures.Any, PathwickSettingPictures.AtlasOf<PathwickDeckMode>(pictures), pictures)),
                Setting(width, new UILabelPlayerPositions(), new UISpritePlayerPositions(PathwickSettingPictures.Of<PathwickPlayerPositions>(UISpritePlayerPositions.propertyName), PathwickSettingPictures.Any, PathwickSettingPictures.AtlasOf<PathwickPlayerPositions>(pictures), pictures))));
    }

    // The setting's widget chooses the word; the label itself has none of its own to look up. Each setting leads with its
    // picture, from the one atlas of setting pictures, and every word starts after the pictures' column, so that the nine line up.
    private static SceneObject Setting(int width, IScenePart label, IScenePart picture)
    {
        // The text gives up the icon's width and one gap. With a width of 300, an icon of 28 and a
        // gap of 8, it is 264 wide.
        var text = Text("", width - IconSize - Spacing.Tight, quiet: true);
        // Require relies on Text having put a UILabelExtended on the node, so a change of that
        // helper's label type would break every row.
        var words = text.Require<UILabelExtended>();
        words.localize = false;
        words.Alignment = TextAlignment.Left;
        text.With(label);
        // Positions count from the row's middle, so half of the reserved space moves the text's
        // right edge onto the row's. In the same example the centre is at 18 and the text spans
        // -114 to 150.
        text.Position = new Vector2((IconSize + Spacing.Tight) / 2, 0);
        // The sprite gets an atlas but no sprite name, because choosing the image is left to the
        // picture part on the same node.
        var icon = new SceneObject("Icon", new Sprite { Atlas = PathwickSettingPictures.Atlas, Width = IconSize, Height = IconSize, Color = Palette.QuietText }, picture)
        {
            // Puts the icon's left edge on the row's: with 300 and 28 the centre is at -136 and
            // the icon spans -150 to -122, which leaves the gap of 8 before the text.
            Position = new Vector2(-(width - IconSize) / 2, 0),
        };
        return new SceneObject("Setting", new Widget { Width = width, Height = IconSize }, icon, text);
    }
}

using System.Linq;
using System.Numerics;
using Pathwick.Client.Screens.Lobby.Play;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Lobby.Room.Screen;

/// <summary>The small pieces that the room's rows share.</summary>
internal static class RoomPieces
{
    public const int SmallButtonWidth = 30 * Spacing.Step;
    public const int IconSize = 6 * Spacing.Step;

    /// <summary>A button that fits in a row.</summary>
    public static SceneObject SmallButton(string name, string key, ButtonKind kind, IScenePart onClick)
    {
        var button = Themed.Button(key, kind, onClick);
        button.Name = name;
        button.Require<Sprite>().Width = SmallButtonWidth;
        button.Require<Sprite>().Height = Spacing.ButtonHeight - Spacing.Step * 2;
        var label = button.Children[0].Require<UILabelExtended>();
        label.Width = SmallButtonWidth - Spacing.Gap;
        label.FontSize = label.maxFontSize = Typography.Caption + 1;
        return button;
    }

    public static SceneObject Icon(string name, Atlas atlas, string sprite, Color color, int size = IconSize) =>
        new(name, new Sprite { Atlas = atlas, SpriteName = sprite, Color = color, Width = size, Height = size });

    /// <summary>A word at the left of its box.</summary>
    public static SceneObject LeftText(string key, int width, bool quiet = false, int size = Typography.Body)
    {
        var text = Themed.Text(key, width, quiet, size);
        var label = text.Require<UILabelExtended>();
        label.Alignment = TextAlignment.Left;
        label.MaxLines = 1;
        label.Overflow = TextOverflow.Shrink;
        return text;
    }

    /// <summary>A number or other text that is not a word, at the left of its box.</summary>
    public static SceneObject Figure(string name, int width, IScenePart widget, bool bold = true)
    {
        var text = Themed.OutsideText(name, width, Typography.Body, bold);
        text.Require<UILabelExtended>().Alignment = TextAlignment.Left;
        return text.With(widget);
    }

    /// <summary>The nine settings of a game, one to a line; the widgets choose their words, and the pictures lead them if asked for.</summary>
    public static SceneObject Settings(int width, int size = Typography.Caption, bool pictures = false) => Themed.Column(
        "Settings",
        Spacing.Step,
        [.. ((SettingView[])[
            SettingViews.Type, SettingViews.Rules, SettingViews.Distribution, SettingViews.WinCondition, SettingViews.BoardType,
            SettingViews.PlayerTiles, SettingViews.TurnTime, SettingViews.DeckMode, SettingViews.PlayerPositions,
        ]).Select(view => pictures ? Pictured(width, size, view) : Setting(width, size, view.Label()))]);

    private static SceneObject Setting(int width, int size, IScenePart widget)
    {
        var row = LeftText("", width, quiet: true, size);
        row.Require<UILabelExtended>().localize = false;
        return row.With(widget);
    }

    // The words start after the pictures' column, so that the nine line up.
    private static SceneObject Pictured(int width, int size, SettingView view)
    {
        var iconSize = size * 3 / 2;
        var text = Setting(width - iconSize - Spacing.Tight, size, view.Label());
        text.Position = new Vector2((iconSize + Spacing.Tight) / 2, 0);
        var (widget, atlas) = view.Picture();
        var icon = new SceneObject("Icon", new Sprite { Atlas = atlas, Width = iconSize, Height = iconSize, Color = Palette.QuietText }, widget)
        {
            Position = new Vector2(-(width - iconSize) / 2, 0),
        };
        return new SceneObject("Setting", new Widget { Width = width, Height = iconSize }, icon, text);
    }
}

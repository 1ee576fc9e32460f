using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.Screens.Match.Settings;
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

    /// <summary>The nine settings of a game, one to a line; the widgets choose their words.</summary>
    public static SceneObject Settings(int width, int size = Typography.Caption) => Themed.Column(
        "Settings",
        Spacing.Step,
        Setting(width, size, new UILabelGameType()),
        Setting(width, size, new UILabelGameRules()),
        Setting(width, size, new UILabelGameDistribution()),
        Setting(width, size, new UILabelWinCondition()),
        Setting(width, size, new UILabelBoardType()),
        Setting(width, size, new UILabelPlayerTiles()),
        Setting(width, size, new UILabelTurnTime()),
        Setting(width, size, new UILabelDeckMode()),
        Setting(width, size, new UILabelPlayerPositions()));

    private static SceneObject Setting(int width, int size, IScenePart widget)
    {
        var row = LeftText("", width, quiet: true, size);
        row.Require<UILabelExtended>().localize = false;
        return row.With(widget);
    }
}

using System.Numerics;
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.UI.Labels;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.Screens.Lobby.Settings.ChangeGameSetting;

namespace Pathwick.Client.Screens.Lobby.Play;

/// <summary>The pieces that show a setting: a row that steps it between two arrows, and a chip that only shows it.</summary>
public static class SettingSelector
{
    public static readonly int RowHeight = Spacing.Steps(15);
    private static readonly int PictureSize = Spacing.Steps(9);
    private static readonly int ArrowSize = Spacing.Steps(11);
    private static readonly int CaptionWidth = Spacing.Steps(22);

    /// <summary>The start of the word key that names a setting on the search screen, followed by the setting's name.</summary>
    public const string CaptionPrefix = "Lobby_Filter_";

    /// <summary>A row with the previous and next buttons at its ends and the setting's picture and word between them.</summary>
    /// <param name="anyOption">Whether the ring of its buttons holds Any, as on the search screen.</param>
    public static SceneObject Row(SettingView view, int width, bool anyOption)
    {
        var inner = width - (2 * ArrowSize) - (4 * Spacing.Tight);
        var row = Themed.Card(
            view.Name,
            width,
            RowHeight,
            Arrow("Previous", "icons/caret-left", view.Button(Direction.Previous, anyOption)).Placed(-(width - ArrowSize) / 2 + Spacing.Tight, 0),
            Arrow("Next", "icons/caret-right", view.Button(Direction.Next, anyOption)).Placed((width - ArrowSize) / 2 - Spacing.Tight, 0));
        if (!anyOption)
        {
            return row.With(Shown(view, inner, Typography.Body).Placed(0, 0));
        }

        // Where every row may read Any, each names its setting at its right, so that the filters tell one another apart.
        var value = inner - CaptionWidth - Spacing.Tight;
        var caption = Named("Caption", Themed.Text(CaptionPrefix + view.Name, CaptionWidth, quiet: true, size: Typography.Caption));
        var label = caption.Require<UILabelExtended>();
        label.Alignment = TextAlignment.Right;
        label.MaxLines = 1;
        label.Overflow = TextOverflow.Shrink;
        return row.With(
            Shown(view, value, Typography.Body).Placed(-(inner - value) / 2, 0),
            caption.Placed((inner - CaptionWidth) / 2, 0));
    }

    /// <summary>A small rounded chip with the setting's picture and word.</summary>
    public static SceneObject Chip(SettingView view, int width)
    {
        var height = Spacing.Steps(11);
        var chip = new SceneObject(view.Name, Themed.Shape(ThemeAtlases.Round20, Palette.Card, width, height));
        return chip.With(Shown(view, width - (2 * Spacing.Tight), Typography.Caption));
    }

    // The picture leads and the word fills the rest, both centred as a pair would be on a narrow chip.
    private static SceneObject Shown(SettingView view, int width, int size)
    {
        var (picture, atlas) = view.Picture();
        var pictureSize = size == Typography.Body ? PictureSize : Spacing.Steps(6);
        var label = Themed.Word("", Typography.Regular, size, Palette.Text, width - pictureSize - Spacing.Tight, size * 3 / 2);
        label.MaxLines = 1;
        label.Alignment = TextAlignment.Left;
        return new SceneObject(
            "Value",
            new Widget { Width = width, Height = pictureSize },
            new SceneObject("Picture", new Sprite { Atlas = atlas, Color = Palette.Amber, Width = pictureSize, Height = pictureSize }, picture)
            {
                Position = new Vector2(-(width - pictureSize) / 2, 0),
            },
            new SceneObject("Label", label, view.Label()) { Position = new Vector2((pictureSize + Spacing.Tight) / 2, 0) });
    }

    private static SceneObject Arrow(string name, string icon, ChangeGameSetting button) => new(
        name,
        new Sprite { Atlas = ThemeAtlases.Base, SpriteName = icon, Width = ArrowSize, Height = ArrowSize },
        new TouchArea(),
        new ButtonLook(Palette.QuietText, Palette.Text),
        button);
}

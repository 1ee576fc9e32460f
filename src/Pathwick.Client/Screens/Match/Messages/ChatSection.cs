/*
 * Builds the panel as two alternatives under one widget: a column with the message tables while
 * the client is playing, and a notice otherwise. Each table gets a method that makes one button,
 * and a provider of pictures or localization keys looked up by message name. A button's
 * SendPlayerMessage sends its message type on a click, while a second message widget, on a child
 * of the button, shows the same message as a picture or a text.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pathwick.Client.Screens.Lobby.Teams;
using Pathwick.Client.UI.Tables;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Users.Games;
using static Pathwick.Client.Screens.Match.State.ControlsInGame;
using static Pathwick.Client.UI.Conditions.Logic;
using static Pathwick.Client.UI.Theme.Themed;

namespace Pathwick.Client.Screens.Match.Messages;

/// <summary>The side panel of quick messages: a button for every mood and every text, for players only.</summary>
internal static class ChatSection
{
    private const int IconSize = Spacing.ButtonHeight;
    /// <summary>
    /// The icon table is two rows high, so three columns give room for six moods; a seventh would
    /// need a third row and a greater height.
    /// </summary>
    private const int IconColumns = 3;

    /// <summary>
    /// Moods and texts are keyed by their exact names, the form in which MessageNames reads a
    /// message type back. The text keys use the same prefix as UILabelPlayerMessage, so both must
    /// change together.
    /// </summary>
    public static SceneObject Build(int width) => new(
        "Chat",
        new Widget { Width = width, Height = Spacing.ScreenHeight / 2 },
        Column(
            "Messages",
            Spacing.Gap,
            new SceneObject(
                "Icons",
                new Widget { Width = width, Height = (IconSize + Spacing.Tight) * 2 },
                new UITableExtended { Columns = IconColumns, Padding = new Vector2(Spacing.Tight / 2), Pivot = Pivot.Center, CellAlignment = Pivot.Center, repositionOnChildrenAddedOrRemoved = true },
                new UIParentPlayerMessageIcons(Mood),
                new UIPlayerMessageSprites(
                    MessageClass.Main,
                    Enum.GetValues<MainMessageIcons>().ToDictionary(mood => mood.ToString(), _ => MatchIcons.Atlas),
                    MatchIcons.Moods.ToDictionary(pair => pair.Key.ToString(), pair => pair.Value))),
            new SceneObject(
                "Texts",
                new Widget { Width = width, Height = (Spacing.ButtonHeight + Spacing.Tight) * Count<MainMessageTexts>() },
                new UITableExtended { Columns = 1, Padding = new Vector2(Spacing.Tight / 2), Pivot = Pivot.Center, CellAlignment = Pivot.Center, repositionOnChildrenAddedOrRemoved = true },
                new UIParentPlayerMessageTexts(Phrase),
                new UIPlayerMessageLabels(
                    MessageClass.Main,
                    Enum.GetValues<MainMessageTexts>().ToDictionary(text => text.ToString(), text => UILabelPlayerMessage.MainKeyPrefix + text))))
            .ShownWhen(new EvaluateClientGameSituation(UserGameSituation.Playing)),
        Text("Pathwick_Play_Chat_PlayersOnly", width, quiet: true)
            .ShownWhen(Not(new EvaluateClientGameSituation(UserGameSituation.Playing))));

    /// <summary>The atlas of every mood's picture.</summary>
    public static Dictionary<MainMessageIcons, Atlas> MoodAtlases() =>
        Enum.GetValues<MainMessageIcons>().ToDictionary(mood => mood, _ => MatchIcons.Atlas);

    /// <summary>
    /// The touch area and the sender sit on the button itself, and the picture on a child with a
    /// greater depth.
    /// </summary>
    private static SceneObject Mood() => new(
        "Mood",
        new Sprite { Atlas = ThemeAtlases.Buttons, SpriteName = ThemeAtlases.Button, Kind = SpriteKind.Sliced, Width = IconSize, Height = IconSize },
        new TouchArea(),
        new ButtonLook(Palette.Line, Palette.Text),
        new SendPlayerMessage(),
        new SceneObject(
            "Icon",
            new Sprite { Width = IconSize - Spacing.Gap, Height = IconSize - Spacing.Gap, Color = Palette.Amber, Depth = 1 },
            new UISpritePlayerMessage(MoodAtlases(), MatchIcons.Moods)));

    private static SceneObject Phrase()
    {
        // The caption starts empty because UILabelPlayerMessage writes it whenever its message
        // type is set.
        var button = Button("", ButtonKind.Quiet, new SendPlayerMessage());
        // First throws when no child has this name, so it must match the name that Button gives
        // its caption.
        button.Children.First(child => child.Name == "Label").With(new UILabelPlayerMessage());
        return button;
    }

    /// <summary>
    /// Sizes the single-column text table: four texts, for example, make it four button heights and
    /// four tight gaps high.
    /// </summary>
    private static int Count<T>()
        where T : struct, Enum => Enum.GetValues<T>().Length;
}

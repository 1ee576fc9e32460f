/*
 * Builds one clickable card of the app list, with the icon on the left and name, countdown and
 * marks stacked to its right. The card is built without an app; GameAppsPanel passes Build to
 * UIParentGameApps as the maker of its rows.
 */
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using static Pathwick.Client.Screens.Load.LoadPopups;

namespace Pathwick.Client.Screens.Lobby.Apps;

/// <summary>An app of the list: its icon, name, countdown and marks; a click opens it in the pop-up.</summary>
public static class GameAppRow
{
    /// <summary>
    /// GameAppsPanel also takes this as the width of its columns and of their empty message.
    /// </summary>
    public const int Width = 256;
    public static readonly int Height = Spacing.Steps(22);

    private static readonly int IconSize = Spacing.Steps(16);

    public static SceneObject Build()
    {
        // The three tight spaces are the left margin, the gap after the icon and the right margin.
        var textWidth = Width - IconSize - (3 * Spacing.Tight);
        // The centre of the text area, measured from the card's middle. Margins and card width
        // cancel out, which leaves half of the icon plus one space.
        var textX = (IconSize + Spacing.Tight) / 2;
        var card = Themed.Card(
            "App",
            Width,
            Height,
            new TouchArea(),
            new ButtonLook(Palette.Card, Palette.Text),
            new FocusOnGameApp(),
            GameAppPieces.Icon(IconSize).Placed(-(Width / 2) + Spacing.Tight + (IconSize / 2), 0),
            GameAppPieces.Name(textWidth, Typography.Body).Placed(textX, Spacing.Steps(6)),
            GameAppPieces.Countdown(textWidth).Placed(textX, -Spacing.Tight),
            GameAppPieces.Marks().Placed(textX, -Spacing.Steps(7)));
        return card;
    }
}

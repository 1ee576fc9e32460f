/*
 * Builds the popup that lists the selectable languages and shows while LanguagesVisible is true.
 * UIParentLanguages calls Entry once per language and hands that language to the widgets of the
 * new button. A click stores the choice through SelectLanguage and flips LanguagesVisible through
 * ToggleLanguagesVisible, which hides the popup; the close button only flips the flag.
 */
using System.Numerics;
using Pathwick.Client.Screens.Social.Sound;
using Pathwick.Client.UI.Tables;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.LoadPopups;

namespace Pathwick.Client.Screens.Social.Settings;

/// <summary>The languages to choose from; choosing one closes it, and so does its close button.</summary>
internal static class LanguagePopup
{
    private static readonly int EntryWidth = Spacing.Steps(70);

    /// <summary>
    /// The list is two buttons and one gap high, which matches the two entries of
    /// SelectableLanguages; a longer list of languages needs more height here.
    /// </summary>
    public static SceneObject Build() => Themed.Popup(
        "Languages",
        new EvaluateLanguagesVisible(),
        Spacing.Steps(90),
        Spacing.Steps(80),
        Themed.Heading("Label_Language", Spacing.Steps(80), Typography.Title),
        new SceneObject(
            "List",
            new Widget { Width = EntryWidth, Height = 2 * Spacing.ButtonHeight + Spacing.Gap },
            new UITableExtended
            {
                Columns = 1,
                Padding = new Vector2(0, Spacing.Tight),
                Pivot = Pivot.Center,
                CellAlignment = Pivot.Center,
                repositionOnChildrenAddedOrRemoved = true,
                updateAscendatScrollview = false,
            },
            new UIParentLanguages(Entry)),
        Named("Close", Themed.Button("Settings_Close", ButtonKind.Quiet, new ToggleLanguagesVisible())),
        new CloseLanguagesWithSettings());

    // Choosing does not close the list by itself.
    private static SceneObject Entry() => LanguageButton.Build("Language", EntryWidth, new SelectLanguage(), new ToggleLanguagesVisible());
}

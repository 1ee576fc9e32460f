/*
 * Builds the four sections at once and stacks them in the area above the bottom bar, where a
 * condition on each wrapper shows the one that is open. Tabs in the bar change the section through
 * SetGameSection, so the sections and the bar meet only in that shared state. The parts from
 * Always are built apart from the sections, and so are not hidden with them.
 */
using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Lobby.Apps;
using Pathwick.Client.Screens.Lobby.Play.Create;
using Pathwick.Client.Screens.Lobby.Play.Search;
using Pathwick.Client.Screens.Lobby.Room.Focus;
using Pathwick.Client.Screens.Lobby.State;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Lobby.Play;

/// <summary>The four sections of the game side, with their tabs along the bottom.</summary>
public static class PlaySections
{
    /// <summary>
    /// The tabs stand in the bar in this order. Each icon is a name within the lobby atlas, so
    /// "trophy" becomes "icons/trophy".
    /// </summary>
    private static readonly (GameSection Section, string Icon)[] Tabs =
    [
        (GameSection.Play, "lightning"),
        (GameSection.New, "plus-circle"),
        (GameSection.Games, "magnifying-glass"),
        (GameSection.Tournaments, "trophy"),
    ];

    public static SceneObject Build(AssetFolder assets)
    {
        var title = Themed.Heading("", Spacing.Steps(80), Typography.Title);
        title.With(new UILabelGameSection());
        var titleWidget = title.Require<UI.Labels.UILabelExtended>();
        titleWidget.Alignment = Tovek.Engine.Text.TextAlignment.Left;
        // The anchors are left, right, bottom and top. The title hangs in the upper left corner,
        // 80 steps wide and one and a half times its type size high, so size 20 would give a
        // height of 30.
        titleWidget.Anchors = new AnchorSet(
            Anchor.ToParent(0, Spacing.Inset),
            Anchor.ToParent(0, Spacing.Inset + Spacing.Steps(80)),
            Anchor.ToParent(1, -Spacing.Inset - (Typography.Title * 3 / 2)),
            Anchor.ToParent(1, -Spacing.Inset));
        // The sections' bottom anchor is raised by the height of the bar, so that no section lies
        // under the tabs. The title is hidden in Play, where each page has a heading of its own.
        return new SceneObject(
            "Lobby",
            new Widget { Anchors = AnchorSet.FillParent() },
            new SceneObject(
                "Sections",
                new Widget { Anchors = new AnchorSet(Anchor.ToParent(0, 0), Anchor.ToParent(1, 0), Anchor.ToParent(0, MainScene.BottomBarHeight), Anchor.ToParent(1, 0)) },
                title.ShownWhen(Not(new EvaluateGameSection(GameSection.Play))),
                Section(GameSection.Play, QuickPlayPage.Build(GameAppsEntry.Build)),
                Section(GameSection.New, NewGamePage.Build().Placed(0, -Spacing.Gap)),
                Section(GameSection.Games, SearchPage.Build(Open)),
                Section(GameSection.Tournaments, TournamentsPage.Build())),
            MainScene.BottomBar([.. Tabs.Select(Tab)]));
    }

    /// <summary>What runs whichever section is open: the game-app managers and their pop-up.</summary>
    public static IEnumerable<SceneObject> Always(AssetFolder assets) =>
    [
        new SceneObject(nameof(ManagerOldGameApps), new ManagerOldGameApps()),
        GameAppsPanel.Build(),
        GameAppPopup.Build(),
    ];

    /// <summary>
    /// Handed on as a method, not as a built object, since every row of the search list needs its
    /// own button. SearchedGameRow places the button by this two-thirds width, so change both
    /// together.
    /// </summary>
    private static SceneObject Open()
    {
        var open = Named("Open", Themed.Button("Lobby_Search_Open", ButtonKind.Confirm, new FocusOnGame()));
        ModePage.Widen(open, Spacing.ButtonWidth * 2 / 3, Spacing.ButtonHeight);
        return open;
    }

    /// <summary>
    /// The condition sits on a wrapper that fills the area, so the content keeps its own offset and
    /// conditions.
    /// </summary>
    private static SceneObject Section(GameSection section, SceneObject content) =>
        new SceneObject(section.ToString(), new Widget { Anchors = AnchorSet.FillParent() }, content)
            .ShownWhen(new EvaluateGameSection(section));

    private static SceneObject Tab((GameSection Section, string Icon) entry)
    {
        var tab = Named(
            entry.Section.ToString(),
            Themed.SectionTab("GameSection_" + entry.Section, LobbyPictures.Icon(entry.Icon), Palette.Amber, new SetGameSection(entry.Section),
                new EvaluateGameSection(entry.Section, gameSectionMustBeFocused: false)));
        // The icon's name is found only in the lobby atlas, so the tab's sprite must be pointed
        // there. First throws if the tab has no child of that name.
        tab.Children.First(child => child.Name == ButtonLook.IconName).Require<Sprite>().Atlas = LobbyPictures.Atlas;
        return tab;
    }
}

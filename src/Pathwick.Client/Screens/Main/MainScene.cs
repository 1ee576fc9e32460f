using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Load;
using Pathwick.Client.Screens.Shop.Screens.Frame;
using Pathwick.Client.Screens.Shop.State.Commands;
using Pathwick.Client.Screens.Social.State;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.Shell.Downloads;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Localization;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Main;

/// <summary>The frame of the main screen: the top bar with the three section tabs, the room of the open section, the menu and the shell's pop-ups.</summary>
public static class MainScene
{
    public const string Name = "1_Main";

    /// <summary>The height of the top bar, which holds the own profile, the section tabs and the balances.</summary>
    public static readonly int TopBarHeight = Spacing.Steps(21);

    /// <summary>The height of the bar along the bottom, where each section puts its own tabs.</summary>
    public static readonly int BottomBarHeight = Spacing.Steps(19);

    private static readonly int MenuButtonSize = Spacing.Steps(11);

    private static readonly (MainSection Section, string Icon, Color Color, InterfaceButtonColorType Skin)[] Sections =
    [
        (MainSection.Game, "icons/game-controller", Palette.Amber, InterfaceButtonColorType.GameSection),
        (MainSection.Shop, "icons/storefront", Palette.Green, InterfaceButtonColorType.ShopSection),
        (MainSection.User, "icons/user-circle", Palette.Blue, InterfaceButtonColorType.UserSection),
    ];

    /// <param name="areas">What each part of the app shows on the main screen; the lobby, the shop and the user's screens hand theirs in.</param>
    public static IEnumerable<SceneObject> Build(IReadOnlyDictionary<MainSection, MainArea>? areas = null)
    {
        areas ??= new Dictionary<MainSection, MainArea>();
        return
        [
            new SceneObject(
                "Screen",
                new UIRoot(),
                new SceneObject("Background", Themed.Shape(ThemeAtlases.Fill, Palette.Night, Spacing.Steps(1000), Spacing.Steps(1000))),
                new SceneObject("Sections", new Widget { Anchors = AnchorSet.FillParent() })
                    .With([.. Sections.Select(entry => Section(entry.Section, areas.GetValueOrDefault(entry.Section)?.Section))]),
                TopBar(areas.Values.SelectMany(area => area.Header)),
                Menu(),
                new SceneObject(nameof(ManagerDownloadingFiles), new ManagerDownloadingFiles(
                    TovekLocalization.Localize(ManagerDownloadingFiles.Key))))
                .With([.. areas.Values.SelectMany(area => area.Always), .. Connection(), ExitPopup.Build()]),
        ];
    }

    /// <summary>A bar of tabs along the bottom of a section, such as the lobby's play, new game and search.</summary>
    public static SceneObject BottomBar(params SceneObject[] tabs) => new SceneObject(
        "BottomBar",
        Bar(Anchor.ToParent(0, 0), Anchor.ToParent(0, BottomBarHeight)),
        Themed.Row("Tabs", Spacing.Tight, tabs));

    private static SceneObject TopBar(IEnumerable<SceneObject> header) => new SceneObject(
        "Bar",
        Bar(Anchor.ToParent(1, -TopBarHeight), Anchor.ToParent(1, 0)),
        Themed.Row("Tabs", Spacing.Tight, [.. Sections.Select(Tab)]),
        new SceneObject(
            "MenuButton",
            new Sprite
            {
                Atlas = ThemeAtlases.Base,
                SpriteName = "icons/list",
                Color = Palette.QuietText,
                Width = MenuButtonSize,
                Height = MenuButtonSize,
                Anchors = Corner(1, -Spacing.Inset - MenuButtonSize, MenuButtonSize)
            },
            new TouchArea(),
            new ButtonLook(Palette.QuietText, Palette.Text),
            new SetMenuVisible(SetMenuVisible.Action.Toogle)))
        .With([.. header]);

    // The section's room lies between the two bars; a section that has no bottom bar of its own may use that strip too.
    private static SceneObject Section(MainSection section, SceneObject? content) =>
        new SceneObject(section.ToString(), new Widget
        {
            Anchors = new AnchorSet(Anchor.ToParent(0, 0), Anchor.ToParent(1, 0), Anchor.ToParent(0, 0), Anchor.ToParent(1, -TopBarHeight)),
        })
            .ShownWhen(new EvaluateMainSection(section))
            .With(content is null ? [] : [content]);

    private static Sprite Bar(Anchor bottom, Anchor top) => new()
    {
        Atlas = ThemeAtlases.Base,
        SpriteName = ThemeAtlases.Fill,
        Color = Palette.Panel,
        Anchors = new AnchorSet(Anchor.ToParent(0, 0), Anchor.ToParent(1, 0), bottom, top),
    };

    private static AnchorSet Corner(float side, int left, int size) => new(
        Anchor.ToParent(side, left), Anchor.ToParent(side, left + size), Anchor.ToParent(0.5f, -size / 2), Anchor.ToParent(0.5f, size / 2));

    // Leaving the shop wears what was tried on and bought, before the section changes. The shop's tab counts the new items
    // on offer, beside the tab rather than on it, so that the tab's look leaves the count's colours alone. Each tab wears the
    // button skin of its section.
    private static SceneObject Tab((MainSection Section, string Icon, Color Color, InterfaceButtonColorType Skin) entry)
    {
        var selected = new EvaluateMainSection(entry.Section);
        var key = "MainSection_" + entry.Section;
        if (entry.Section != MainSection.Shop)
        {
            return Named(entry.Section.ToString(), Themed.IconTab(key, entry.Icon, entry.Color, new SelectPreselectedItems(), selected))
                .With(new SetMainSection(entry.Section), Themed.Skinned(entry.Skin));
        }

        var tab = Themed.IconTab(key, entry.Icon, entry.Color, new SetMainSection(entry.Section), selected).With(Themed.Skinned(entry.Skin));
        var size = tab.Require<Sprite>();
        return new SceneObject(entry.Section.ToString(), new Widget { Width = size.Width, Height = size.Height }, tab, ShopEntry.NewItemsBadge());
    }

    // The menu leads to the settings and to the question before leaving; each entry also puts the menu away.
    private static SceneObject Menu()
    {
        var height = Spacing.Steps(70);
        var width = Spacing.Steps(80);
        var hide = () => new SetMenuVisible(SetMenuVisible.Action.Hide);
        return new SceneObject(
            "MenuCorner",
            new Widget
            {
                Anchors = new AnchorSet(Anchor.ToParent(1, -width - Spacing.Inset), Anchor.ToParent(1, -Spacing.Inset),
                Anchor.ToParent(1, -TopBarHeight - Spacing.Gap - height), Anchor.ToParent(1, -TopBarHeight - Spacing.Gap))
            },
            Themed.Panel(
                "Menu",
                width,
                height,
                Themed.Heading("Base_Menu", Spacing.Steps(70), Typography.Title).Placed(0, Spacing.Steps(28)),
                Named("Settings", Themed.Button("Base_Menu_Settings", ButtonKind.Quiet, new SetMainSection(MainSection.User)))
                    .With(new SetUserSection(UserSection.Settings), hide())
                    .Placed(0, Spacing.Steps(12)),
                Named("Exit", Themed.Button("Base_Menu_Exit", ButtonKind.Quiet, new AskApplicationExit())).With(hide())
                    .Placed(0, -Spacing.Steps(4)),
                Named("Close", Themed.Button("Base_Menu_Close", ButtonKind.Quiet, hide()))
                    .Placed(0, -Spacing.Steps(20)))
                .ShownWhen(new EvaluateMenuVisible()));
    }
}

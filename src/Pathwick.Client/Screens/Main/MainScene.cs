using System.Collections.Generic;
using System.Linq;
using Pathwick.Client.Screens.Load;
using Pathwick.Client.Shell.Downloads;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Localization;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.LoadPopups;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Main;

/// <summary>The frame of the main screen: the three sections with their buttons, the menu, and the shell's pop-ups.</summary>
public static class MainScene
{
    public const string Name = "1_Main";

    private static readonly int BarWidth = Spacing.Steps(295);
    private static readonly int BarHeight = Spacing.Steps(18);
    private static readonly int IconSize = Spacing.Steps(11);

    private static readonly (MainSection Section, string Icon, Color Color)[] Sections =
    [
        (MainSection.Game, "icons/game-controller", Palette.Amber),
        (MainSection.Shop, "icons/storefront", Palette.Green),
        (MainSection.User, "icons/user-circle", Palette.Blue),
    ];

    /// <param name="content">What each section shows; the lobby, the shop and the user's screens hand theirs in.</param>
    public static IEnumerable<SceneObject> Build(IReadOnlyDictionary<MainSection, SceneObject>? content = null)
    {
        var atlases = Sections.ToDictionary(entry => entry.Section, _ => ThemeAtlases.Base);
        var icons = Sections.ToDictionary(entry => entry.Section, entry => entry.Icon);
        var top = (Spacing.ScreenHeight / 2) - Spacing.Inset - (BarHeight / 2);
        return
        [
            new SceneObject(
                "Screen",
                new UIRoot(),
                new SceneObject("Background", Themed.Shape(ThemeAtlases.Fill, Palette.Night, Spacing.Steps(1000), Spacing.Steps(1000))),
                new SceneObject("Sections").With([.. Sections.Select(entry => Section(entry.Section, content))]),
                Themed.Panel(
                    "Bar",
                    BarWidth,
                    BarHeight,
                    new SceneObject("Icon", Icon(icons[MainSection.Game], Palette.Text), new UISpriteMainSection(atlases, icons))
                        .Placed(-(BarWidth / 2) + Spacing.Steps(12), 0),
                    new SceneObject("Title", Themed.Word("", Typography.Bold, Typography.Title, Palette.Text, Spacing.Steps(80), BarHeight),
                        new UILabelMainSection()).Placed(-(BarWidth / 2) + Spacing.Steps(60), 0),
                    Themed.Row("Tabs", Spacing.Tight, [.. Sections.Select(Tab)]).Placed(Spacing.Steps(40), 0),
                    new SceneObject("MenuButton", Icon("icons/list", Palette.QuietText), new TouchArea(),
                        new SetMenuVisible(SetMenuVisible.Action.Toogle)).Placed((BarWidth / 2) - Spacing.Steps(12), 0)).Placed(0, top),
                Menu(top - (BarHeight / 2) - Spacing.Gap),
                new SceneObject(nameof(ManagerDownloadingFiles), new ManagerDownloadingFiles(
                    TovekLocalization.Localize(ManagerDownloadingFiles.Key)))).With([.. Connection(), ExitPopup.Build()]),
        ];
    }

    private static Sprite Icon(string name, Color color) =>
        new() { Atlas = ThemeAtlases.Base, SpriteName = name, Color = color, Width = IconSize, Height = IconSize };

    private static SceneObject Section(MainSection section, IReadOnlyDictionary<MainSection, SceneObject>? content) =>
        new SceneObject(section.ToString()).ShownWhen(new EvaluateMainSection(section))
            .With(content?.GetValueOrDefault(section) is { } given ? [given] : []);

    private static SceneObject Tab((MainSection Section, string Icon, Color Color) entry) =>
        Named(entry.Section.ToString(), Themed.Tab("MainSection_" + entry.Section, entry.Color, new SetMainSection(entry.Section),
            new EvaluateMainSection(entry.Section)));

    private static SceneObject Menu(float top)
    {
        var height = Spacing.Steps(50);
        return Themed.Panel(
            "Menu",
            Spacing.Steps(80),
            height,
            Themed.Heading("Base_Menu", Spacing.Steps(70), Typography.Title).Placed(0, Spacing.Steps(14)),
            Named("Close", Themed.Button("Base_Menu_Close", ButtonKind.Quiet, new SetMenuVisible(SetMenuVisible.Action.Hide)))
                .Placed(0, -Spacing.Steps(10)))
            .Placed((BarWidth / 2) - Spacing.Steps(40), top - (height / 2))
            .ShownWhen(new EvaluateMenuVisible());
    }
}

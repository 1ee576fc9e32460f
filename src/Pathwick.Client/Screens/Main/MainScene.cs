using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Pathwick.Client.Screens.Load;
using Pathwick.Client.Shell.Downloads;
using Pathwick.Client.Shell.State;
using Pathwick.Client.UI.Localization;
using Tovek.Engine.Graphics;
using Tovek.Engine.Input;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.ShellLook;
using static Pathwick.Client.UI.Conditions.Logic;

namespace Pathwick.Client.Screens.Main;

/// <summary>The frame of the main screen: the three sections with their buttons, the menu, and the shell's pop-ups.</summary>
public static class MainScene
{
    public const string Name = "1_Main";

    private static readonly (MainSection Section, string Icon, Color Color)[] Sections =
    [
        (MainSection.Game, "icons/game-controller", Amber),
        (MainSection.Shop, "icons/storefront", Green),
        (MainSection.User, "icons/user-circle", Blue),
    ];

    /// <param name="content">What each section shows; the lobby, the shop and the user's screens hand theirs in.</param>
    public static IEnumerable<SceneObject> Build(IReadOnlyDictionary<MainSection, SceneObject>? content = null)
    {
        var icons = Sections.ToDictionary(entry => entry.Section, _ => Shapes);
        var names = Sections.ToDictionary(entry => entry.Section, entry => entry.Icon);
        return
        [
            new SceneObject(
                "Screen",
                new UIRoot(),
                new SceneObject("Background", Shape("shapes/fill", Night, 4000, 4000, SpriteKind.Simple)) { Z = -10 },
                new SceneObject("Sections").With([.. Sections.Select(entry => Section(entry.Section, content))]),
                new SceneObject("Bar", Shape("shapes/round-20", PanelColor, 1180, 72)) { Position = new Vector2(0, 310) }.With(
                    new SceneObject("Icon", Shape(names[MainSection.Game], Text, 44, 44, SpriteKind.Simple),
                        new UISpriteMainSection(icons, names)) { Position = new Vector2(-540, 0) },
                    new SceneObject("Title", Words("", 28, Text, 320, bold: true), new UILabelMainSection())
                    {
                        Position = new Vector2(-340, 0),
                    },
                    new SceneObject("Tabs").With([.. Sections.Select((entry, index) => Tab(entry, index))]),
                    new SceneObject("MenuButton", Shape("icons/list", QuietText, 44, 44, SpriteKind.Simple), new TouchArea(),
                        new SetMenuVisible(SetMenuVisible.Action.Toogle)) { Position = new Vector2(540, 0) }),
                Menu(),
                new SceneObject(nameof(ManagerDownloadingFiles), new ManagerDownloadingFiles(
                    TovekLocalization.Localize(ManagerDownloadingFiles.Key))),
                ExitPopup.Build()).With(LoadPopups.Connection()),
        ];
    }

    private static SceneObject Section(MainSection section, IReadOnlyDictionary<MainSection, SceneObject>? content) =>
        new SceneObject(section.ToString()).ShownWhen(new EvaluateMainSection(section))
            .With(content?.GetValueOrDefault(section) is { } given ? [given] : []);

    private static SceneObject Tab((MainSection Section, string Icon, Color Color) entry, int index) =>
        new SceneObject(entry.Section.ToString(), Shape("shapes/round-16", Card, 140, 56), new TouchArea(),
            new SetMainSection(entry.Section))
        {
            Position = new Vector2(100 + (index * 150), 0),
        }.With(
            new SceneObject("Icon", Shape(entry.Icon, entry.Color, 36, 36, SpriteKind.Simple)),
            new SceneObject("Focus", Shape("shapes/outline-16", entry.Color, 140, 56)).ShownWhen(new EvaluateMainSection(entry.Section)));

    private static SceneObject Menu() =>
        new SceneObject("Menu", new Panel { Depth = 5 }, Shape("shapes/round-20", Card, 320, 220))
        {
            Position = new Vector2(460, 160),
        }.With(
            new SceneObject("Heading", Words("Base_Menu", 24, Text, 280, bold: true)) { Position = new Vector2(0, 70) },
            Button("Close", "Base_Menu_Close", Line, new Vector2(0, -60), new SetMenuVisible(SetMenuVisible.Action.Hide)))
        .ShownWhen(new EvaluateMenuVisible());
}

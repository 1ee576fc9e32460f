using System.Collections.Generic;
using System.Numerics;
using System.Threading.Tasks;
using Pathwick.Client.UI.Localization;
using Pathwick.Client.UI.Theme;
using Pathwick.Client.UI.Words;
using Pathwick.DevTools.Bots;
using Pathwick.DevTools.FakeServer;
using Pathwick.DevTools.TestScenes;
using Tovek.Engine.Graphics;
using Tovek.Engine.Overlay;
using Tovek.Engine.Scenes;
using Tovek.Engine.Text;
using Tovek.Engine.Widgets;

namespace Pathwick.DevTools.Scenes;

/// <summary>The scene before the load scene when there is no server: a title, and the start panel of the fake server.</summary>
/// <remarks>Its title keeps clear of the panel's two top lines of buttons.</remarks>
public static class DevelopmentScene
{
    public const string Name = "Development";

    /// <summary>Starts the app on this scene, for a run without a server of the user's own.</summary>
    public static void Open(Stage stage)
    {
        DevToolsModule.Register();

        // The fake server's first model reaches the client as text, so writing and reading it once on a worker while the
        // start panel shows leaves a press on a test less to prepare. A failure here repeats, and is reported, on the press.
        _ = Task.Run(ManagerTest.RehearseBasicModel);
        Register(stage);
        stage.Scenes.Load(Name);
    }

    /// <summary>Registers this scene and the test scenes.</summary>
    public static void Register(Stage stage)
    {
        stage.Scenes.Register(Name, () => Build(stage));
        TestSceneCatalogue.Register(stage);
    }

    public static IEnumerable<SceneObject> Build(Stage stage)
    {
        stage.Overlay.Style = PanelStyle();
        var harness = new ManagerTest { IAManagerTemplate = TestIAManager.Template };
        return [new SceneObject(nameof(ManagerTest), harness), Title(stage)];
    }

    /// <summary>The look of the debug panels: the app's own font and colours, with rounded buttons.</summary>
    public static OverlayStyle PanelStyle() => new()
    {
        Font = Typography.Bold,
        FontSize = Typography.Button,
        Text = Palette.Text,
        Face = Palette.Line,
        Lip = Palette.Darker(Palette.Line, 0.35f),
        Accent = Palette.Amber,

        // The radius of the app's own button sprite.
        CornerRadius = Spacing.Gap,
        LipHeight = Spacing.Step,
    };

    private static SceneObject Title(Stage stage)
    {
        var board = Texture.TryDecode(stage.Assets.Read("pictures/board-6x6.png"), out var texture) ? texture : null;
        var heading = new Label
        {
            Font = Typography.Bold,
            FontSize = Typography.Display + Typography.Title,
            Width = 640,
            Text = "Path<tint FFB938>wick</tint>",
        };
        var title = new Label
        {
            Font = Typography.Regular,
            FontSize = Typography.Title,
            Width = 640,
            Color = Palette.Text,
            Text = Shipped("DevTools_Start_Title"),
        };
        var line = new Label
        {
            Font = Typography.Regular,
            FontSize = Typography.Body,
            Width = 640,
            Color = Palette.QuietText,
            Text = Shipped("DevTools_Start_GameTest"),
        };

        return new SceneObject(
            "Title",
            new UIRoot(),
            new SceneObject("Board", new Picture { Texture = board, Width = 320, Height = 320, Color = Palette.Lighter(Palette.QuietText, 0.6f) })
            {
                Position = new Vector2(0, -185),
            },
            new SceneObject("Heading", heading) { Position = new Vector2(0, 120) },
            new SceneObject("Offline", title) { Position = new Vector2(0, 62) },
            new SceneObject("GameTest", line) { Position = new Vector2(0, 26) });
    }

    // No word manager runs before the load scene, so the shipped words are read directly.
    private static string Shipped(string key) =>
        WordCatalogue.Get(key) is { } word ? TovekLocalization.Localize(word, SelectedLanguage.Current) : key;

}

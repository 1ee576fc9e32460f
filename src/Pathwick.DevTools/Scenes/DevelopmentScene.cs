using System.Collections.Generic;
using System.Numerics;
using Pathwick.Client.UI.Localization;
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

    private const string HeadingFont = "fonts/Nunito-ExtraBold.ttf";
    private const string TextFont = "fonts/Nunito-SemiBold.ttf";

    /// <summary>Registers this scene and the test scenes.</summary>
    public static void Register(Stage stage)
    {
        stage.Scenes.Register(Name, () => Build(stage));
        TestSceneCatalogue.Register(stage);
    }

    public static IEnumerable<SceneObject> Build(Stage stage)
    {
        stage.Overlay.Style = PanelStyle(stage);
        var harness = new ManagerTest { IAManagerTemplate = TestIAManager.Template };
        return [new SceneObject(nameof(ManagerTest), harness), Title(stage)];
    }

    /// <summary>The look of the debug panels: the app's own font and colours, with rounded buttons.</summary>
    public static OverlayStyle PanelStyle(Stage stage) => new()
    {
        Font = stage.Assets.Font(HeadingFont),
        FontSize = 20,
        Text = Palette.Text,
        Face = Palette.Line,
        Lip = Palette.Card,
        Accent = Palette.Amber,
        CornerRadius = 16,
        LipHeight = 4,
    };

    private static SceneObject Title(Stage stage)
    {
        var board = Texture.TryDecode(stage.Assets.Read("pictures/board-6x6.png"), out var texture) ? texture : null;
        var heading = new Label
        {
            Font = stage.Assets.Font(HeadingFont),
            FontSize = 72,
            Width = 640,
            Text = "Path<tint FFB938>wick</tint>",
        };
        var title = new Label
        {
            Font = stage.Assets.Font(TextFont),
            FontSize = 28,
            Width = 640,
            Color = Palette.Text,
            Text = Shipped("DevTools_Start_Title"),
        };
        var line = new Label
        {
            Font = stage.Assets.Font(TextFont),
            FontSize = 22,
            Width = 640,
            Color = Palette.QuietText,
            Text = Shipped("DevTools_Start_GameTest"),
        };

        return new SceneObject(
            "Title",
            new UIRoot(),
            new SceneObject("Board", new Picture { Texture = board, Width = 320, Height = 320, Color = Palette.Dimmed })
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

    private static class Palette
    {
        public static readonly Color Text = Color.FromRgb(0xf6f1e4);
        public static readonly Color QuietText = Color.FromRgb(0xa9b1d6);
        public static readonly Color Line = Color.FromRgb(0x3a4478);
        public static readonly Color Card = Color.FromRgb(0x272f58);
        public static readonly Color Amber = Color.FromRgb(0xffb938);
        public static readonly Color Dimmed = Color.FromRgb(0xd0d0d0);
    }
}

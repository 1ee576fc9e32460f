using System.Threading.Tasks;
using Pathwick.Client;
using Pathwick.Client.Screens.Load;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Screens.Match.Results;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Screens.Match.Settings;
using Pathwick.DevTools.Scenes;
using Tovek.Engine.Scenes;

namespace Pathwick.Desktop;

/// <summary>The app's scenes as the desktop composes them.</summary>
internal static class AppScenes
{
    /// <summary>Starts on a worker what every start needs before its first scene, while the settings are read and the window
    /// opens: the types of the wire. A failure there is thrown again to the first scene that registers them.</summary>
    public static void Prepare() => _ = Task.Run(ClientModule.Register);

    /// <summary>Registers the scenes and asks for the first: the load scene with a server of the user's own, otherwise the
    /// developer's start panel, which offers a fake one.</summary>
    public static void Begin(Stage stage, bool hasOwnServer)
    {
        // Only the load scene's managers need the built-in atlases and sounds, so they are read while the first screen shows.
        var shellAssets = Task.Run(() => ShellAssets.Read(stage.Assets));

        // So are the largest atlases of the match screen, which a match that begins soon after then finds read, with
        // their pictures' sizes; their pixels are decoded as they are first drawn. A failure here repeats, and is
        // reported, when that screen reads them itself.
        _ = Task.Run(() =>
        {
            MatchArt.Load(stage.Assets);
            ResultsArt.Load(stage.Assets);
            PathwickSettingPictures.Load(stage.Assets);
        });
        SceneCatalogue.Register(
            stage,
            () => shellAssets.GetAwaiter().GetResult(),
            mainContent: () => MainAreas.Build(stage.Assets),
            gameContent: () => [GameScene.Build(stage.Assets)]);
        if (hasOwnServer)
        {
            ClientModule.Register();
            stage.Scenes.Load(LoadScene.Name);
        }
        else
        {
            DevelopmentScene.Open(stage);
        }
    }
}

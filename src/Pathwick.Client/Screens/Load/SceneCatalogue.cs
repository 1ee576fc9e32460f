using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Shell.State;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Load;

/// <summary>Makes the app's three scenes known to the stage by their names.</summary>
public static class SceneCatalogue
{
    public const string GameScene = "2_Game";

    /// <param name="stage">The running stage.</param>
    /// <param name="assets">The built-in atlases and sounds of the managers.</param>
    /// <param name="mainContent">What each section of the main screen shows.</param>
    /// <param name="gameContent">The match screen, below the pop-ups that every scene has.</param>
    public static void Register(
        Stage stage,
        ShellAssets assets,
        Func<IReadOnlyDictionary<MainSection, MainArea>>? mainContent = null,
        Func<IEnumerable<SceneObject>>? gameContent = null) =>
        Register(stage, () => assets, mainContent, gameContent);

    /// <param name="stage">The running stage.</param>
    /// <param name="assets">Gives the built-in atlases and sounds of the managers when the load scene is built, so that
    /// they can still be on their way while a first scene of another kind shows.</param>
    /// <param name="mainContent">What each section of the main screen shows.</param>
    /// <param name="gameContent">The match screen, below the pop-ups that every scene has.</param>
    public static void Register(
        Stage stage,
        Func<ShellAssets> assets,
        Func<IReadOnlyDictionary<MainSection, MainArea>>? mainContent = null,
        Func<IEnumerable<SceneObject>>? gameContent = null)
    {
        stage.Scenes.Register(LoadScene.Name, () => LoadScene.Build(assets()));
        stage.Scenes.Register(MainScene.Name, () => MainScene.Build(mainContent?.Invoke()));
        stage.Scenes.Register(GameScene, () =>
        [
            .. gameContent?.Invoke() ?? [],
            new SceneObject("Popups", new UIRoot()).With(LoadPopups.Connection()),
        ]);
    }
}

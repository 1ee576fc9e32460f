using System;
using System.Collections.Generic;
using System.Numerics;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Shell;
using Pathwick.Client.Shell.Adverts;
using Pathwick.Client.Shell.Connection;
using Pathwick.Client.Shell.Downloads;
using Pathwick.Client.Shell.Login;
using Pathwick.Client.Shell.Media;
using Pathwick.Client.Shell.Scenes;
using Pathwick.Client.Shell.StartUp;
using Pathwick.Client.Shell.Storage;
using Pathwick.Client.UI.Skins;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;
using static Pathwick.Client.Screens.Load.ShellLook;

namespace Pathwick.Client.Screens.Load;

/// <summary>The scene in which the app starts: it creates the managers, shows the progress, and asks for a nickname.</summary>
public static class LoadScene
{
    public const string Name = "0_Load";

    /// <summary>The managers in the order of their creation.</summary>
    /// <remarks>The first use of the app's state reads the stored settings and the sound player, so those come first; labels
    /// localise once, when the client is set, so the words must be there before the socket builds it.</remarks>
    public static IReadOnlyList<Func<SceneObject>> ManagerTemplates(ShellAssets assets) =>
    [
        Managers.Template<ManagerPersistentData>,
        () => new SceneObject(nameof(ManagerAudioClips), new ManagerAudioClips(assets.Sounds, [])),
        Managers.Template<ManagerWords>,
        () => new SceneObject(nameof(ManagerAtlases), new ManagerAtlases(assets.InterfaceAtlases, assets.GameAtlases)),
        Managers.Template<ManagerDownloads>,
        Managers.Template<ManagerSelectedButtons>,
        Managers.Template<ManagerScenes>,
        Managers.Template<ManagerApplicationEvents>,
        Managers.Template<ManagerAdvertisement>,
        Managers.Template<ManagerExternalLoginProvider>,
        Managers.Template<ManagerLogin>,
        Managers.Template<ManagerItems>,
        Managers.Template<ManagerGameApp>,
        Managers.Template<ManagerClientVersion>,
        Managers.Template<ManagerPing>,
        Managers.Template<ManagerSocket>,
    ];

    public static IEnumerable<SceneObject> Build(ShellAssets assets) =>
    [
        new SceneObject("Managers", new Managers(ManagerTemplates(assets))),
        new SceneObject(
            "Screen",
            new UIRoot(),
            new SceneObject("Background", Shape("shapes/fill", Night, 4000, 4000, SpriteKind.Simple)) { Z = -10 },
            new SceneObject("Title", Words("Base_Load_Motto", 22, QuietText, 640)) { Position = new Vector2(0, 120) },
            new SceneObject("Progress", Shape("shapes/round-12", PanelColor, 520, 24)) { Position = new Vector2(0, 0) }.With(
                new SceneObject("Bar", Shape("shapes/round-12", Amber, 520, 24, SpriteKind.Filled), new UISpriteLoadProgress()),
                new SceneObject("Percent", Words("", 18, QuietText, 120), new UILabelLoadProgress()) { Position = new Vector2(0, -36) }),
            LoadPopups.Nickname(),
            LoadPopups.Update(),
            ExitPopup.Build()).With(LoadPopups.Connection()),
    ];
}

/*
 * Builds the start-up scene from two roots: one that holds the managers, and a screen with the
 * motto, the progress display and the pop-ups. ManagerTemplates returns factories rather than
 * finished objects, so no manager exists until its factory is run; Build passes that list to the
 * Managers component. SceneCatalogue registers Build under Name and fetches the assets only when
 * the scene is built.
 */
using System;
using System.Collections.Generic;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Screens.Shop.Avatars;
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
using Pathwick.Client.UI.Sprites;
using Pathwick.Client.UI.Theme;

namespace Pathwick.Client.Screens.Load;

/// <summary>The scene in which the app starts: it creates the managers, shows the progress, and asks for a nickname.</summary>
public static class LoadScene
{
    /// <summary>
    /// The key under which SceneCatalogue registers this scene with the stage.
    /// </summary>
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
        () => new SceneObject(nameof(ManagerAvatars), new ManagerAvatars { Pictures = ManagerDownloads.Instance }),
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

    /// <summary>
    /// Makes new objects on each call, and the result is complete when it returns rather than
    /// produced lazily.
    /// </summary>
    public static IEnumerable<SceneObject> Build(ShellAssets assets)
    {
        // Uses the same rounded sprite as the bar around it, so their corners match, and takes its
        // size from that parent through its anchors.
        var fill = new UISpriteExtended
        {
            Atlas = ThemeAtlases.Base,
            SpriteName = ThemeAtlases.Round6,
            Kind = SpriteKind.Sliced,
            slicedFilled = true,
            Color = Palette.Amber,
            Anchors = AnchorSet.FillParent(),
        };
        // The panel-coloured shape is the empty track; the amber fill is its child, with the
        // progress component on the same object as the sprite.
        var bar = new SceneObject("Bar", Themed.Shape(ThemeAtlases.Round6, Palette.Panel, Spacing.Steps(130), Spacing.BarHeight))
            .With(new SceneObject("Fill", fill, new UISpriteLoadProgress()));
        // The managers' root comes ahead of the screen. The nickname and update pop-ups are in the
        // scene from the start because each is tied to one load state, Identified or LowVersion,
        // and so needs no code here to open it. The connection notices and the exit pop-up are
        // added last, after the screen's other children.
        return
        [
            new SceneObject("Managers", new Managers(ManagerTemplates(assets))),
            new SceneObject(
                "Screen",
                new UIRoot(),
                new SceneObject("Background", Themed.Shape(ThemeAtlases.Fill, Palette.Night, Spacing.Steps(1000), Spacing.Steps(1000))),
                Themed.Heading("Base_Load_Motto", Spacing.Steps(200), Typography.Title).Placed(0, Spacing.Steps(30)),
                Themed.Column(
                    "Progress",
                    Spacing.Gap,
                    bar,
                    new SceneObject("Percent", Themed.Word("", Typography.Regular, Typography.Body, Palette.QuietText, Spacing.Steps(30),
                        Spacing.Steps(7)), new UILabelLoadProgress())),
                LoadPopups.Nickname(),
                LoadPopups.Update()).With([.. LoadPopups.Connection(), ExitPopup.Build()]),
        ];
    }
}

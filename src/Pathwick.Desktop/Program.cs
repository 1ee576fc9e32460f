using System;
using System.IO;
using Pathwick.Client;
using Pathwick.Client.Screens.Load;
using Pathwick.Client.Screens.Main;
using Pathwick.Client.Screens.Match.Scene;
using Pathwick.Client.Shell;
using Pathwick.Desktop;
using Pathwick.Desktop.Device;
using Pathwick.DevTools.Scenes;
using Tovek.Engine.Graphics;
using Tovek.Engine.MonoGame;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;

var (settings, fault) = SettingsReader.Read(AppContext.BaseDirectory, args);
if (settings is null)
{
    Console.Error.WriteLine(fault);
    return 2;
}

if (settings.HasOwnServer)
{
    ClientModule.Register();
}

App.Settings = settings;
App.Device = DesktopDevice.Create();
var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var services = new StageServices
{
    Log = new ConsoleLog(),
    Preferences = new FilePreferences(Path.Combine(settings.DataFolder.Length > 0 ? settings.DataFolder : userData,
        settings.AppIdentifier, "preferences.json")),
};

return DesktopHost.Run(new WindowSettings("Pathwick") { Background = Color.FromRgb(0x12162b) }, services, stage =>
{
    SceneCatalogue.Register(
        stage,
        ShellAssets.Read(stage.Assets),
        mainContent: () => MainAreas.Build(stage.Assets),
        gameContent: () => [GameScene.Build(stage.Assets)]);
    if (settings.HasOwnServer)
    {
        stage.Scenes.Load(LoadScene.Name);
    }
    else
    {
        // Without a server of the user's own, the developer's start panel offers a fake one.
        DevelopmentScene.Open(stage);
    }
});

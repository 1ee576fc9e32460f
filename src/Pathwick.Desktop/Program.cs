/*
 * Starts the desktop app: reads the settings, fills the static App, builds the stage's services
 * and hands control to the host, whose result becomes the exit code.
 */
using System;
using System.IO;
using Pathwick.Client.Shell;
using Pathwick.Desktop;
using Pathwick.Desktop.Device;
using Tovek.Engine.Graphics;
using Tovek.Engine.MonoGame;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;

AppScenes.Prepare();
var (settings, fault) = SettingsReader.Read(AppContext.BaseDirectory, args);
if (settings is null)
{
    Console.Error.WriteLine(fault);
    return 2;
}

// Set before the host runs, so that both are in place when its callback begins the first scene.
App.Settings = settings;
App.Device = DesktopDevice.Create();
// DoNotVerify returns the path even if the folder does not exist yet.
var userData = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var services = new StageServices
{
    Log = new ConsoleLog(),
    Preferences = new FilePreferences(Path.Combine(settings.DataFolder.Length > 0 ? settings.DataFolder : userData,
        settings.AppIdentifier, "preferences.json")),
};

return DesktopHost.Run(
    new WindowSettings("Pathwick") { Background = Color.FromRgb(0x12162b) },
    services,
    stage => AppScenes.Begin(stage, settings.HasOwnServer));

using System;
using System.IO;
using Pathwick.Desktop;
using Tovek.Engine.Graphics;
using Tovek.Engine.MonoGame;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;

var userData = Environment.GetFolderPath(
    Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
var services = new StageServices
{
    Log = new ConsoleLog(),
    Preferences = new FilePreferences(Path.Combine(userData, "Pathwick", "preferences.json")),
};

return DesktopHost.Run(new WindowSettings("Pathwick") { Background = Color.FromRgb(0x12162b) }, services, SampleScene.Show);

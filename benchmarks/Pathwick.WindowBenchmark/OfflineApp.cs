using System;
using System.IO;
using Pathwick.Client.Shell;
using Pathwick.Desktop;
using Pathwick.Desktop.Device;
using Tovek.Engine.Logging;
using Tovek.Engine.MonoGame;
using Tovek.Engine.Platform;
using Tovek.Engine.Scenes;

namespace Pathwick.WindowBenchmark;

/// <summary>The app set up as the desktop program sets it up, offline, on a data folder of its own for one run.</summary>
internal static class OfflineApp
{
    /// <summary>Reads the shipped settings onto a fresh data folder; none, with the fault written, when they cannot be used.</summary>
    public static string? Prepare()
    {
        var folder = Directory.CreateTempSubdirectory("pathwick-benchmark-").FullName;
        var (settings, fault) = SettingsReader.Read(AppContext.BaseDirectory, []);
        if (settings is null)
        {
            Console.Error.WriteLine(fault);
            return null;
        }

        App.Settings = settings with { DataFolder = folder };
        App.Device = DesktopDevice.Create();
        return folder;
    }

    /// <summary>Runs the app in its window, unpaced, with a hand of the benchmark's own beside its scenes, and removes the
    /// data folder afterwards.</summary>
    public static int RunInWindow(string folder, ILogSink log, SceneBehaviour hand)
    {
        var services = new StageServices { Log = log, Preferences = Preferences(folder) };
        try
        {
            return DesktopHost.Run(new WindowSettings("Pathwick") { IsPaced = false }, services, stage =>
            {
                AppScenes.Begin(stage, hasOwnServer: false);
                stage.Attach(new SceneObject(hand.GetType().Name, hand) { SurvivesLoads = true });
            });
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    public static FilePreferences Preferences(string folder) => new(Path.Combine(folder, "preferences.json"));

    /// <summary>Writes the app's errors, and nothing else, to the error stream.</summary>
    public sealed class ErrorLog : ILogSink
    {
        public void Write(LogSeverity severity, string message)
        {
            if (severity == LogSeverity.Error)
            {
                Console.Error.WriteLine(message);
            }
        }
    }
}

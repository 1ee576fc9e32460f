/*
 * Accepts only absolute http and https addresses, then starts the system's opener with the address
 * as its last argument; refusals and failed starts are logged, and callers get no result.
 */
using System;
using System.ComponentModel;
using System.Diagnostics;
using Pathwick.Client.Device;
using Tovek.Engine.Logging;

namespace Pathwick.Desktop.Device;

/// <summary>Opens web addresses in the system's browser, by starting its opener directly and never through a shell.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https"))
        {
            Log.Warning("Only http and https addresses are opened");
            return;
        }

        var (opener, arguments) = OperatingSystem.IsWindows() ? ("rundll32.exe", new[] { "url.dll,FileProtocolHandler" })
            : OperatingSystem.IsMacOS() ? ("open", [])
            : ("xdg-open", Array.Empty<string>());
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        // A list entry stays one argument whatever it contains; on Windows it must follow the
        // handler's name.
        start.ArgumentList.Add(uri.AbsoluteUri);
        try
        {
            // Disposing frees the handle only; the opener runs on and its exit code is not read.
            using var process = Process.Start(start);
        }
        catch (Win32Exception failure)
        {
            Log.Warning($"The browser could not be opened: {failure.Message}");
        }
    }
}

using System.Runtime.CompilerServices;

namespace Pathwick.Client.Tests;

/// <summary>Makes the client's classes known by name before any test runs, as the app does on its first line, so that no
/// test depends on another having run first.</summary>
internal static class ClientTypes
{
#pragma warning disable CA2255 // The test assembly is run, not referenced: this is its start-up.
    [ModuleInitializer]
    internal static void Register() => ClientModule.Register();
#pragma warning restore CA2255
}

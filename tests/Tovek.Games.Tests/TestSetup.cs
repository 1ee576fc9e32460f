using System.Runtime.CompilerServices;

namespace Tovek.Games.Tests;

/// <summary>Does for every test what start-up does for the app.</summary>
internal static class TestSetup
{
    [ModuleInitializer]
    public static void RegisterWireTypes() => GamesModule.Register();
}

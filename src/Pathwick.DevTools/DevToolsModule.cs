using Pathwick.Client;
using Pathwick.DevTools.TestGame;
using Tovek.Serialization;

namespace Pathwick.DevTools;

/// <summary>Makes the test game's settings and move known to the wire, along with all that the client sends.</summary>
public static class DevToolsModule
{
    public static void Register()
    {
        ClientModule.Register();
        TypeRegistry.Register("Pathwick.DevTools", [typeof(TestGameSettings), typeof(TestGameAction)]);
    }
}

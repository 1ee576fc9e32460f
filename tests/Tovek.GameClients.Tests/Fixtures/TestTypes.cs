/*
 * Registers the fixture's game types for serialization; every new TestClient calls it again.
 */
using Tovek.Games;
using Tovek.Serialization;

namespace Tovek.GameClients.Tests.Fixtures;

internal static class TestTypes
{
    public static void Register()
    {
        PathwickModule.Register();
        TypeRegistry.Register("Tests", [typeof(TraceSettings), typeof(TraceMove)]);
    }
}

using Tovek.Games;
using Tovek.Serialization;

namespace Pathwick.Client;

/// <summary>Makes the classes that the client reads from files known by name, along with all that lies below it.</summary>
public static class ClientModule
{
    public static void Register()
    {
        PathwickModule.Register();
        TypeRegistry.RegisterModule("Pathwick", typeof(ClientModule).Assembly, withoutNamespaces: true);
    }
}

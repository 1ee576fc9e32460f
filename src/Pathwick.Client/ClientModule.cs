using System;
using Tovek.Games;
using Tovek.Serialization;

namespace Pathwick.Client;

/// <summary>Makes the classes that the client reads from files known by name, along with all that lies below it.</summary>
public static class ClientModule
{
    // Registration looks through every type of the assembly, and it changes nothing when done again: it is done once, and
    // a caller that comes while another thread is at it waits for that thread.
    private static readonly Lazy<bool> Registered = new(() =>
    {
        PathwickModule.Register();
        TypeRegistry.RegisterModule("Pathwick", typeof(ClientModule).Assembly, withoutNamespaces: true);
        return true;
    });

    public static void Register() => _ = Registered.Value;
}

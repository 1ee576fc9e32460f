using Tovek.Serialization;

namespace Tovek.Games;

/// <summary>Makes the matches, the data model and the actions known to the wire.</summary>
public static class GamesModule
{
    public static void Register() => TypeRegistry.RegisterModule("Tovek.Games", typeof(GamesModule).Assembly);
}

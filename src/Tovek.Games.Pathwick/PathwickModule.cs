using Tovek.Games.Actions.PathwickActions;
using Tovek.Games.Data.Games;
using Tovek.Serialization;

namespace Tovek.Games;

/// <summary>Makes the game's travelling types known, which the layers below it cannot do.</summary>
public static class PathwickModule
{
    public static void Register()
    {
        GamesModule.Register();
        TypeRegistry.Register("Tovek.Games.Pathwick", [typeof(PathwickSettings), typeof(PlaceTileAction)]);
    }
}

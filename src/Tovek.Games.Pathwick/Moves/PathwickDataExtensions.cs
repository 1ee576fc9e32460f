using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Actions.PathwickActions;

namespace Tovek.Games.Data.Games;

/// <summary>Lists what can be played in a position.</summary>
public static class PathwickDataExtensions
{
    /// <summary>Each tile of the active hand from the bottom up, in all four rotations, also those that look alike.</summary>
    public static List<PlaceTileAction> GetPossibleActions(this PathwickData data) =>
    [
        .. from player in data.ActivePlayers.ActivePlayers
           from tile in data.Board.GetHand(player).Elements
           from rotation in PathwickRotationExtensions.All
           select new PlaceTileAction(player.Id, data.GameId, tile.Id, rotation),
    ];
}

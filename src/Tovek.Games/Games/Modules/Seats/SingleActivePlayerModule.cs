/*
 * Limits the active seats to one by refusing a second. To pass the turn, call SetActivePlayers,
 * which empties the seat before it adds; AddActivePlayer fails while another seat is active.
 */
using System.Collections.Generic;
using System.Linq;

namespace Tovek.Games.Data.Games.GameDataModules;

/// <summary>The one seat whose turn it is, for games played in turns.</summary>
public sealed class SingleActivePlayerModule : ActivePlayersModule
{
    public Player? ActivePlayer => FirstActivePlayer;

    public override bool SetActivePlayers(IEnumerable<Player> players)
    {
        var given = players.ToArray();
        // An empty sequence clears the turn; with two or more the current seat stays untouched.
        return given.Length <= 1 && base.SetActivePlayers(given);
    }

    public override bool AddActivePlayer(Player player) => ActivePlayer is null && base.AddActivePlayer(player);

    protected override object CreateInstance() => new SingleActivePlayerModule();
}

/*
 * Yields, through ITypeList, the types of a match that are looked up by name, among them the
 * nested snapshot values of four modules.
 */
using System;
using System.Collections.Generic;
using Tovek.Games.Data.Games.GameDataModules;
using Tovek.Games.Data.Users.Games;
using Tovek.Serialization;

namespace Tovek.Games.Data.Games;

/// <summary>The classes of a match that travel by name.</summary>
internal sealed class MatchTypes : ITypeList
{
    /// <summary>
    /// A further snapshot values class that has to travel by name needs its own entry here.
    /// </summary>
    public IEnumerable<Type> Types =>
    [
        typeof(Game),
        typeof(GameTeam),
        typeof(GameDataValues),
        typeof(Random),
        typeof(UserGame),
        typeof(TurnTimersModule.TurnTimersValues),
        typeof(GameTimersModule.GameTimersValues),
        typeof(EndVotationModule.EndVotationValues),
        typeof(DrawVotationModule.DrawVotationValues),
    ];
}

/*
 * Gathers by reflection the non-abstract action types in the assembly that declares IAction, and
 * adds four result and report types by hand.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Tovek.Games.Data.Reports;
using Tovek.Games.Data.ServerResults;
using Tovek.Serialization;
using Tovek.Utilities;

namespace Tovek.Games.Actions;

/// <summary>Every action travels, and with them the answers and the reports.</summary>
internal sealed class ActionTypes : ITypeList
{
    /// <summary>
    /// Each read scans the assembly again and builds a new list.
    /// </summary>
    public IEnumerable<Type> Types =>
    [
        .. TypeUtils.GetTypesAssignableFrom(typeof(IAction).Assembly, typeof(IAction)).Where(type => !type.IsAbstract),
        typeof(ServerResult),
        typeof(ClientReport),
        typeof(GameReport),
        typeof(GameDataActionReport),
    ];
}

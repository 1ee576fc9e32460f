/*
 * Lists data types that may travel in JSON; TypeRegistry.RegisterModule finds and creates this
 * class by reflection.
 */
using System;
using System.Collections.Generic;
using Tovek.Collections;

namespace Tovek.Serialization;

/// <summary>The settings map, the exception snapshot and the tuples.</summary>
internal sealed class FoundationTypes : ITypeList
{
    /// <summary>
    /// Tuples are given as open definitions, because the registry names a closed one from its
    /// definition and arguments.
    /// </summary>
    public IEnumerable<Type> Types =>
    [
        typeof(Prefs), typeof(TovekException),
        typeof(Collections.Tuple<>), typeof(Collections.Tuple<,>), typeof(Collections.Tuple<,,>),
        typeof(Collections.Tuple<,,,>), typeof(Collections.Tuple<,,,,>), typeof(Collections.Tuple<,,,,,>),
        typeof(Collections.Tuple<,,,,,,>), typeof(Collections.Tuple<,,,,,,,>),
    ];
}

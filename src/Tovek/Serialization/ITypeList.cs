using System;
using System.Collections.Generic;

namespace Tovek.Serialization;

/// <summary>Lists the travelling types of one feature, for <see cref="TypeRegistry.RegisterModule"/> to find.</summary>
public interface ITypeList
{
    /// <summary>Data types only: any text from outside can have each of them constructed.</summary>
    IEnumerable<Type> Types { get; }
}

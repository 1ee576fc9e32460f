using System;
using System.Collections.Generic;
using Tovek.Maths.D2;
using Tovek.Serialization;

namespace Tovek.Maths;

/// <summary>The values of the maths kit that travel as texts of their own.</summary>
internal sealed class MathsTypes : ITypeList
{
    public IEnumerable<Type> Types => [typeof(Angle), typeof(Vector2)];
}

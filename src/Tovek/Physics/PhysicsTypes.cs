using System;
using System.Collections.Generic;
using Tovek.Serialization;

namespace Tovek.Physics;

/// <summary>The placement of the collision kit, which travels as a text of its own.</summary>
internal sealed class PhysicsTypes : ITypeList
{
    public IEnumerable<Type> Types => [typeof(Transform)];
}

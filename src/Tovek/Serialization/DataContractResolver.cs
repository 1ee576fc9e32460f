using System;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Tovek.Serialization;

/// <summary>Keeps code off the wire: callbacks, and members holding a class, which would be loaded by its name.</summary>
internal sealed class DataContractResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        property.Ignored |= typeof(Delegate).IsAssignableFrom(property.PropertyType) || property.PropertyType == typeof(Type);
        return property;
    }
}

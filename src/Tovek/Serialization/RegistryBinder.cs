using System;
using Newtonsoft.Json.Serialization;

namespace Tovek.Serialization;

/// <summary>Sends every "$type", in both directions, through the <see cref="TypeRegistry"/>.</summary>
internal sealed class RegistryBinder : ISerializationBinder
{
    public Type BindToType(string? assemblyName, string typeName) => TypeRegistry.Resolve($"{typeName}, {assemblyName}");

    public void BindToName(Type serializedType, out string assemblyName, out string typeName) =>
        (typeName, assemblyName) = TypeRegistry.NameOf(serializedType);
}

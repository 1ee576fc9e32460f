using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;
using System.Reflection.Metadata;
using System.Threading;
using Newtonsoft.Json;
using Tovek.Utilities;

namespace Tovek.Serialization;

/// <summary>Maps the types that travel to their names and back; no other type is ever written or built from a name.</summary>
public static class TypeRegistry
{
    private static readonly Lock registration = new();
    private static readonly ConcurrentDictionary<Type, WireName> names = new();
    private static readonly ConcurrentDictionary<WireName, Type> types = new();

    static TypeRegistry()
    {
        Type[] standardTypes =
        [
            typeof(List<>), typeof(Dictionary<,>), typeof(string), typeof(int), typeof(long), typeof(bool), typeof(float),
            typeof(double),
        ];
        Register("mscorlib", standardTypes);
        RegisterModule("Tovek", typeof(TypeRegistry).Assembly);
    }

    /// <summary>Everything registered so far, generic classes by their definition.</summary>
    public static ICollection<Type> Types => names.Keys;

    /// <summary>Registers the types of every <see cref="ITypeList"/> in an assembly. Doing so again changes nothing.</summary>
    public static void RegisterModule(string module, Assembly assembly, bool withoutNamespaces = false)
    {
        var lists = TypeUtils.GetTypesAssignableFrom(assembly, typeof(ITypeList)).Select(Activator.CreateInstance);
        Register(module, lists.Cast<ITypeList>().SelectMany(list => list.Types), withoutNamespaces);
    }

    public static void Register(string module, IEnumerable<Type> travellingTypes, bool withoutNamespaces = false)
    {
        foreach (var type in travellingTypes)
        {
            Register(type, new WireName(FullNameOf(type, withoutNamespaces), module));
        }
    }

    /// <exception cref="InvalidOperationException">The type has another name already, or the name another type.</exception>
    public static void Register(Type type, WireName name)
    {
        lock (registration)
        {
            if (names.GetValueOrDefault(type, name) != name || types.GetValueOrDefault(name, type) != type)
            {
                throw new InvalidOperationException($"{type} cannot travel as '{name}': one of the two is taken.");
            }

            names[type] = name;
            types[name] = type;
        }
    }

    /// <exception cref="JsonSerializationException">The type or one of its arguments is not registered.</exception>
    public static WireName NameOf(Type type)
    {
        if (!type.IsConstructedGenericType)
        {
            return names.TryGetValue(type, out var name) ? name : throw NotRegistered(type.ToString());
        }

        var definition = NameOf(type.GetGenericTypeDefinition());
        var arguments = type.GenericTypeArguments.Select(argument => $"[{NameOf(argument)}]");
        return definition with { FullName = $"{definition.FullName}[{arguments.Join(",")}]" };
    }

    /// <summary>Finds the type of a "full name, module" without loading anything; version, culture and key are ignored.</summary>
    /// <exception cref="JsonSerializationException">The name or one of its arguments is not registered.</exception>
    public static Type Resolve(string qualifiedName)
    {
        try
        {
            return TypeName.TryParse(qualifiedName, out var name) && Find(name) is { ContainsGenericParameters: false } type
                ? type
                : throw NotRegistered(qualifiedName);
        }
        catch (ArgumentException e)
        {
            throw new JsonSerializationException($"Type '{qualifiedName}' has arguments that do not fit it.", e);
        }
    }

    private static Type Find(TypeName name)
    {
        if (!name.IsConstructedGenericType)
        {
            var wireName = new WireName(name.FullName, name.AssemblyName?.Name ?? "");
            return types.GetValueOrDefault(wireName) ?? throw NotRegistered(wireName.ToString());
        }

        return Find(name.GetGenericTypeDefinition()) is { IsGenericTypeDefinition: true } definition
            ? definition.MakeGenericType([.. name.GetGenericArguments().Select(Find)])
            : throw NotRegistered(name.AssemblyQualifiedName);
    }

    private static string FullNameOf(Type type, bool withoutNamespace) => type switch
    {
        { DeclaringType: { } outer } => $"{FullNameOf(outer, withoutNamespace)}+{type.Name}",
        { Namespace: { } space } when !withoutNamespace => $"{space}.{type.Name}",
        _ => type.Name,
    };

    private static JsonSerializationException NotRegistered(string name) => new($"Type '{name}' is not registered to travel.");
}

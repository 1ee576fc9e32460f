using System;
using System.Collections.Generic;
using System.Linq;
using System.Reflection;

namespace Tovek.Utilities;

/// <summary>Searches the classes of the loaded modules; a name that came from outside must never be looked up here.</summary>
public static class TypeUtils
{
    private const string ArraySuffix = "[]";

    public static bool IsType(object? obj, Type type) => type.IsInstanceOfType(obj);

    public static bool IsType<T>(object? obj) => obj is T;

    public static bool IsType(Type tp, params Type[] assignableTypes) => assignableTypes.Any(tp.IsAssignableTo);

    public static IEnumerable<Type> GetTypes(Func<Type, bool>? predicate) =>
        AppDomain.CurrentDomain.GetAssemblies().SelectMany(LoadableTypes).Where(predicate ?? (_ => true));

    /// <summary>Every class that is <paramref name="rootType"/> or derives from it.</summary>
    public static IEnumerable<Type> GetTypesAssignableFrom(Type rootType) => GetTypes(rootType.IsAssignableFrom);

    /// <summary>Every class of one module that derives from <paramref name="rootType"/>, which itself is left out.</summary>
    public static IEnumerable<Type> GetTypesAssignableFrom(Assembly assemb, Type rootType) =>
        LoadableTypes(assemb).Where(type => type != rootType && rootType.IsAssignableFrom(type));

    public static Type? FindType(string? typeName, bool useFullName = false, bool ignoreCase = false) =>
        FindAmong(GetTypes(null), typeName, useFullName, ignoreCase);

    public static Type? FindType(string? typeName, Type baseType, bool useFullName = false, bool ignoreCase = false)
    {
        ArgumentNullException.ThrowIfNull(baseType);
        return FindAmong(GetTypesAssignableFrom(baseType), typeName, useFullName, ignoreCase);
    }

    private static Type? FindAmong(IEnumerable<Type> types, string? name, bool useFullName, bool ignoreCase)
    {
        if (string.IsNullOrEmpty(name))
        {
            return null;
        }

        if (name.EndsWith(ArraySuffix, StringComparison.Ordinal))
        {
            return FindAmong(types, name[..^ArraySuffix.Length], useFullName, ignoreCase)?.MakeArrayType();
        }

        var comparison = ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal;
        return types.FirstOrDefault(type =>
            name.Equals(type.FullName, comparison) || (!useFullName && name.Equals(type.Name, comparison)));
    }

    private static IEnumerable<Type> LoadableTypes(Assembly assembly)
    {
        try
        {
            return assembly.GetTypes();
        }
        catch (ReflectionTypeLoadException e)
        {
            // A module that lacks an optional dependency still has its other classes.
            return e.Types.OfType<Type>();
        }
    }
}

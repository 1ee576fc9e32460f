/*
 * Looks members up by reflection, climbing from a class through its base classes until one matches
 * or the chain ends in null.
 */
using System;
using System.Reflection;

namespace Tovek;

/// <summary>Names a class and finds its members, also the private ones of its base classes.</summary>
public static class TypeExtensions
{
    /// <summary>
    /// Leaves out public and static members; callers wanting those must pass their own flags.
    /// </summary>
    private const BindingFlags Hidden = BindingFlags.NonPublic | BindingFlags.Instance;

    public static string NameAndAssembly(this Type type) => $"{type.FullName}, {type.Assembly.GetName().Name}";

    /// <summary>
    /// Reflection does not report a base class's private fields on a derived type, hence the climb;
    /// the most derived match wins.
    /// </summary>
    public static FieldInfo? GetFieldInClass(this Type type, string fieldName, BindingFlags flags = Hidden) =>
        type.GetField(fieldName, flags) ?? type.BaseType?.GetFieldInClass(fieldName, flags);

    public static PropertyInfo? GetFieldPropertiesInClass(this Type type, string fieldName, BindingFlags flags = Hidden) =>
        type.GetProperty(fieldName, flags) ?? type.BaseType?.GetFieldPropertiesInClass(fieldName, flags);

    /// <summary>
    /// GetMethod throws AmbiguousMatchException when one class has several matching overloads.
    /// </summary>
    public static MethodInfo? GetFieldMethodInClass(this Type type, string fieldName, BindingFlags flags = Hidden) =>
        type.GetMethod(fieldName, flags) ?? type.BaseType?.GetFieldMethodInClass(fieldName, flags);
}

using System;
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using Newtonsoft.Json;

namespace Tovek.Collections;

/// <summary>A map of settings whose values read back as the type they were stored as, also after a trip through JSON.</summary>
public sealed class Prefs
{
    [JsonProperty]
    private Dictionary<string, object?> prefs = [];

    public bool HasKey(string key) => prefs.ContainsKey(key);

    public void SetObject<T>(string key, T obj) => prefs[key] = obj;

    public T? GetObject<T>(string key) => GetObject(key, default(T));

    /// <summary>Reads a value; <paramref name="defaultObject"/> stands in for an absent key, but not for a stored null.</summary>
    [return: MaybeNull]
    public T GetObject<T>(string key, T defaultObject) =>
        prefs.TryGetValue(key, out var value) ? (T?)Cast(value, typeof(T)) : defaultObject;

    public void DeleteKey(string key) => prefs.Remove(key);

    public void DeleteAll() => prefs = [];

    // JSON hands every number back as a long or a double. An enumeration has the type code of its underlying integer.
    private static object? Cast(object? value, Type type) => Type.GetTypeCode(type) switch
    {
        >= TypeCode.SByte and <= TypeCode.Decimal and var code =>
            Convert.ChangeType(value ?? 0, code, CultureInfo.InvariantCulture),
        _ when value is null && type.IsValueType && Nullable.GetUnderlyingType(type) is null =>
            throw new InvalidCastException($"A stored null cannot be read as {type}."),
        _ => value,
    };
}

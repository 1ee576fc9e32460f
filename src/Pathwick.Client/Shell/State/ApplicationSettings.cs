using System.Collections.Generic;
using Newtonsoft.Json;

namespace Pathwick.Client.Shell.State;

/// <summary>A map of settings that converts nothing: a value reads back only as the type that it was stored as.</summary>
public sealed class ApplicationSettings
{
    [JsonProperty] private Dictionary<string, object?> prefs = [];

    public bool HasKey(string key) => prefs.ContainsKey(key);

    public void SetObject(string key, object? value) => prefs[key] = value;

    /// <exception cref="KeyNotFoundException">Nothing is stored under the key.</exception>
    public T? GetObject<T>(string key) => (T?)prefs[key];

    public T? GetObject<T>(string key, T defaultValue) => HasKey(key) ? GetObject<T>(key) : defaultValue;

    public void DeleteKey(string key) => prefs.Remove(key);

    public void DeleteAll() => prefs = [];
}

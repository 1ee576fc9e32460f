/*
 * Holds texts and numbers as objects in one dictionary, which a derived class can fill through
 * Load and keep through Save.
 */
using System.Collections.Generic;
using System.Diagnostics.CodeAnalysis;

namespace Tovek.Engine.Platform;

/// <summary>Preferences that last as long as the object does.</summary>
public class MemoryPreferences : IPreferences
{
    /// <summary>
    /// Load runs at the first access of any kind, even a Set, and its result is then kept.
    /// </summary>
    protected Dictionary<string, object> Entries => field ??= Load();

    [return: NotNullIfNotNull(nameof(fallback))]
    public string? GetText(string key, string? fallback = "") => Entries.GetValueOrDefault(key) as string ?? fallback;

    /// <summary>
    /// The cast does not convert: a stored text "5" reads as the fallback here.
    /// </summary>
    public int GetNumber(string key, int fallback = 0) => Entries.GetValueOrDefault(key) as int? ?? fallback;

    public void Set(string key, string value) => Entries[key] = value;

    public void Set(string key, int value) => Entries[key] = value;

    public bool Contains(string key) => Entries.ContainsKey(key);

    public void Remove(string key) => Entries.Remove(key);

    public void Clear() => Entries.Clear();

    public virtual void Save()
    {
    }

    /// <summary>Gives the entries to begin with, on first use.</summary>
    protected virtual Dictionary<string, object> Load() => [];
}

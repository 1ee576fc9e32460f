using System.Diagnostics.CodeAnalysis;

namespace Tovek.Engine.Platform;

/// <summary>A store of texts and whole numbers by key, in which an absent key or the other kind reads as the fallback.</summary>
public interface IPreferences
{
    [return: NotNullIfNotNull(nameof(fallback))]
    string? GetText(string key, string? fallback = "");

    int GetNumber(string key, int fallback = 0);

    void Set(string key, string value);

    void Set(string key, int value);

    bool Contains(string key);

    void Remove(string key);

    void Clear();

    /// <summary>Keeps the present entries for the next run.</summary>
    void Save();
}

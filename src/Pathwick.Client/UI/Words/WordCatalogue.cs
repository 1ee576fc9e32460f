using System;
using System.Collections.Frozen;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Reflection;
using Newtonsoft.Json;
using Tovek.Games.Data;

namespace Pathwick.Client.UI.Words;

/// <summary>The words that the client ships, in English and Spanish, for every key that its screens use.</summary>
/// <remarks>
/// Each area of the app keeps its keys in a file of its own, a map from key to its texts by language code:
/// <c>{ "Base_Menu": { "en": "Menu", "es": "Menú" } }</c>. A server's word of the same key always wins over the shipped one,
/// and the shipped words are never stored with the server's.
/// </remarks>
public static class WordCatalogue
{
    private const string Folder = "words/";

    private static readonly Dictionary<string, LanguageCode> Codes = new(StringComparer.Ordinal)
    {
        ["en"] = LanguageCode.EN,
        ["es"] = LanguageCode.ES,
    };

    private static readonly Lazy<FrozenDictionary<string, Word>> Shipped = new(Load);

    /// <summary>The languages in which every shipped word has a text.</summary>
    public static IReadOnlyCollection<LanguageCode> Languages => Codes.Values;

    public static IReadOnlyDictionary<string, Word> All => Shipped.Value;

    /// <summary>The shipped word of the key, or null. Each call gives a word of its own, which no caller can spoil for another.</summary>
    public static Word? Get(string key) => Shipped.Value.TryGetValue(key, out var word) ? Copy(word) : null;

    /// <summary>The shipped text of a key in one language, or null.</summary>
    public static string? Text(string key, LanguageCode language) => Shipped.Value.GetValueOrDefault(key)?[language];

    /// <summary>Every area's file with its entries, as they are written.</summary>
    public static IEnumerable<(string Area, Dictionary<string, Dictionary<string, string>> Entries)> Areas()
    {
        var assembly = typeof(WordCatalogue).Assembly;
        foreach (var name in assembly.GetManifestResourceNames().Where(name => name.StartsWith(Folder, StringComparison.Ordinal)).Order())
        {
            yield return (name[Folder.Length..], Read(assembly, name));
        }
    }

    private static FrozenDictionary<string, Word> Load()
    {
        var words = new Dictionary<string, Word>(StringComparer.Ordinal);
        foreach (var (area, entries) in Areas())
        {
            foreach (var (key, texts) in entries)
            {
                var word = new Word { Id = key, VersionDate = DateTime.MinValue };
                foreach (var (code, text) in texts)
                {
                    word[Codes.TryGetValue(code, out var language) ? language : throw new InvalidDataException($"{area}: unknown language {code}")] = text;
                }

                if (!words.TryAdd(key, word))
                {
                    throw new InvalidDataException($"{area}: the key {key} belongs to another area");
                }
            }
        }

        return words.ToFrozenDictionary(StringComparer.Ordinal);
    }

    private static Dictionary<string, Dictionary<string, string>> Read(Assembly assembly, string name)
    {
        using var stream = assembly.GetManifestResourceStream(name)!;
        using var reader = new StreamReader(stream);
        return JsonConvert.DeserializeObject<Dictionary<string, Dictionary<string, string>>>(reader.ReadToEnd())
            ?? throw new InvalidDataException($"{name} holds no words");
    }

    private static Word Copy(Word shipped)
    {
        var word = new Word { Id = shipped.Id, VersionDate = DateTime.MinValue };
        foreach (var language in shipped.Languages)
        {
            word[language] = shipped[language]!;
        }

        return word;
    }
}

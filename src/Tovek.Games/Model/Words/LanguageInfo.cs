using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Tovek.Games.Data;

/// <summary>The system's descriptions of the languages, native names included.</summary>
public static class LanguageInfo
{
    private static readonly Dictionary<string, CultureInfo> languages = CultureInfo.GetCultures(CultureTypes.NeutralCultures)
        .Where(culture => culture.Name.Length is >= 1 and <= 3)
        .GroupBy(culture => culture.Name.ToUpperInvariant())
        .ToDictionary(cultures => cultures.Key, cultures => cultures.Last());

    public static ICollection<CultureInfo> Languages => languages.Values;

    /// <exception cref="KeyNotFoundException">The system does not know the language.</exception>
    public static CultureInfo GetLanguage(LanguageCode code) => languages[code.ToString()];
}

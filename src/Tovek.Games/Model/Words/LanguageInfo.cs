using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;

namespace Tovek.Games.Data;

/// <summary>The system's descriptions of the languages, native names included.</summary>
public static class LanguageInfo
{
    private static readonly Dictionary<string, CultureInfo> languages = BuildTable();

    public static ICollection<CultureInfo> Languages => languages.Values;

    /// <exception cref="KeyNotFoundException">The system does not know the language.</exception>
    public static CultureInfo GetLanguage(LanguageCode code) => languages[code.ToString()];

    private static Dictionary<string, CultureInfo> BuildTable()
    {
        var table = CultureInfo.GetCultures(CultureTypes.NeutralCultures)
            .Where(culture => culture.Name.Length is >= 1 and <= 3)
            .GroupBy(culture => culture.Name.ToUpperInvariant())
            .ToDictionary(cultures => cultures.Key, cultures => cultures.Last());

        // The system lists only the languages that it has full data for; it still names most others,
        // and a profile may speak any of them.
        foreach (var code in Enum.GetNames<LanguageCode>().Where(code => !table.ContainsKey(code)))
        {
            if (DescriptionOf(code) is { } culture)
            {
                table[code] = culture;
            }
        }

        return table;
    }

    private static CultureInfo? DescriptionOf(string code)
    {
        try
        {
            return CultureInfo.GetCultureInfo(code.ToLowerInvariant());
        }
        catch (CultureNotFoundException)
        {
            return null;
        }
    }
}

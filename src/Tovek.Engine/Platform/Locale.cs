/*
 * Pairs a language, looked up by a culture's two-letter code, with the culture used for
 * formatting. OfSystem takes the two from different settings, the UI culture and the current
 * culture, so they may disagree; Of derives both from one name.
 */
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using static Tovek.Engine.Platform.SpokenLanguage;

namespace Tovek.Engine.Platform;

/// <summary>The language that the user reads, and the culture in which numbers and dates are written.</summary>
public sealed record Locale(SpokenLanguage Language, CultureInfo Culture)
{
    /// <summary>
    /// Several codes may lead to one language, as "no", "nb" and "nn" do, but each code may appear
    /// only once: ToDictionary throws on a duplicate, which would make the type unusable.
    /// </summary>
    private static readonly Dictionary<string, SpokenLanguage> LanguagesByCode = new (string Code, SpokenLanguage Language)[]
    {
        ("af", Afrikaans), ("ar", Arabic), ("eu", Basque), ("be", Belarusian), ("bg", Bulgarian), ("ca", Catalan),
        ("zh", Chinese), ("cs", Czech), ("da", Danish), ("nl", Dutch), ("en", English), ("et", Estonian), ("fo", Faroese),
        ("fi", Finnish), ("fr", French), ("de", German), ("el", Greek), ("he", Hebrew), ("hu", Hungarian), ("is", Icelandic),
        ("id", Indonesian), ("it", Italian), ("ja", Japanese), ("ko", Korean), ("lv", Latvian), ("lt", Lithuanian),
        ("no", Norwegian), ("nb", Norwegian), ("nn", Norwegian), ("pl", Polish), ("pt", Portuguese), ("ro", Romanian),
        ("ru", Russian), ("hr", SerboCroatian), ("sr", SerboCroatian), ("bs", SerboCroatian), ("sk", Slovak),
        ("sl", Slovenian), ("es", Spanish), ("sv", Swedish), ("th", Thai), ("tr", Turkish), ("uk", Ukrainian),
        ("vi", Vietnamese),
    }.ToDictionary();

    /// <summary>What the operating system is set to.</summary>
    public static Locale OfSystem() => new(LanguageOf(CultureInfo.CurrentUICulture), CultureInfo.CurrentCulture);

    /// <summary>The locale of a culture name such as "es-ES".</summary>
    public static Locale Of(string cultureName)
    {
        // Throws CultureNotFoundException for a name that the platform rejects.
        var culture = CultureInfo.GetCultureInfo(cultureName);
        return new Locale(LanguageOf(culture), culture);
    }

    /// <summary>
    /// The region plays no part: "es-ES" has the code "es" and gives Spanish. A code missing from
    /// the table gives Unknown.
    /// </summary>
    private static SpokenLanguage LanguageOf(CultureInfo culture) =>
        LanguagesByCode.GetValueOrDefault(culture.TwoLetterISOLanguageName, Unknown);
}

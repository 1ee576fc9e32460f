/*
 * Checks that a culture name yields its language and decimal separator, and that hi-IN, whose
 * language comes out as Unknown, still keeps its own number format.
 */
using Tovek.Engine.Platform;

namespace Tovek.Engine.Tests.Platform;

public sealed class LocaleTests
{
    [Theory]
    [InlineData("es-ES", SpokenLanguage.Spanish, ",")]
    [InlineData("nb-NO", SpokenLanguage.Norwegian, ",")]
    [InlineData("hi-IN", SpokenLanguage.Unknown, ".")]
    public void A_culture_gives_its_language_and_real_number_formats(string name, SpokenLanguage language, string separator)
    {
        var locale = Locale.Of(name);

        Assert.Equal((language, separator), (locale.Language, locale.Culture.NumberFormat.NumberDecimalSeparator));
    }
}

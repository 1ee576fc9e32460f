/*
 * Checks the profile record and the country names. The profile is received twice through a mirror,
 * and the logged events and final state are compared. The country test reads the names, empties
 * the dictionary it was given and asks again.
 */
using System;
using Tovek.Games.Data;
using Tovek.Games.Data.Users.Profiles;

namespace Tovek.Games.Tests.Model.Users;

public sealed class ProfileTests
{
    [Fact]
    public void A_merge_announces_every_field_and_then_the_languages()
    {
        var mirror = new Mirror();
        var profile = mirror.Receive<UserProfile>(""" "bornDate": "", "languages": [43] """);
        var log = new EventLog(profile);
        Assert.Null(profile.BornDate);

        // Language 43 is EN and 45 is ES. The held EN is removed, both are added in message order
        // and the second 45 is ignored.
        mirror.Receive<UserProfile>("""
            "nickname": "Ada", "bornDate": "1990-12-10T00:00:00.0000000", "gender": 2, "country": 193,
            "selectedLanguage": 45, "languages": [45, 43, 45]
           """);

        Assert.Equal(
            "onSetNickname, onSetBornDate, onSetCountry, onSetGender, onSetlanguage, "
                + "onRemoveLanguage EN, onAddLanguage ES, onAddLanguage EN",
            log.Take());
        var expected = new UserProfile
        {
            Nickname = "Ada",
            BornDate = new DateTime(1990, 12, 10),
            Gender = Gender.Female,
            Country = CountryCode.ZW,
            SelectedLanguage = LanguageCode.ES,
            Languages = [LanguageCode.ES, LanguageCode.EN],
        };
        Assert.Equal(expected, profile);

        // The same languages in another order make the profiles unequal.
        expected.Languages = [LanguageCode.EN, LanguageCode.ES];
        Assert.NotEqual(expected, profile);
    }

    [Fact]
    public void Every_country_has_a_name_that_callers_cannot_change()
    {
        var names = CountryInfo.getDefaultCountriesNames();
        // The first enum value has no entry, and the keys must follow the order of the enum.
        Assert.Equal(Enum.GetValues<CountryCode>()[1..], names.Keys);

        // Clearing the returned dictionary must not reach the names used by the lookups below.
        names.Clear();

        Assert.Equal("Singapore", CountryInfo.getCountryName(CountryCode.SG));
        Assert.Equal("Unknown", CountryInfo.getCountryName(CountryCode.Unknown));
        Assert.Equal("ES", CountryInfo.GetCountry(CountryCode.ES)?.TwoLetterISORegionName);
    }
}

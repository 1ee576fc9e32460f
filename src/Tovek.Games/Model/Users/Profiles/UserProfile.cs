/*
 * Holds the details a user states, as serialized fields behind properties that write through the
 * base class's Set. Single values raise their event even when nothing changed, while languages are
 * edited one code at a time through AddLanguage and RemoveLanguage. A received profile reaches the
 * stored one through Merge and GetValuesFrom, which use the properties, so listeners hear of a
 * merge as they do of a local edit.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Users.Profiles;

/// <summary>What users say about themselves.</summary>
public sealed class UserProfile : UserPublicRecord<UserProfile>
{
    public const string FMT = DateText.FMT;

    [JsonProperty] private string? nickname;
    [JsonProperty] private string? bornDate;
    [JsonProperty] private Gender gender;
    [JsonProperty] private CountryCode country;
    [JsonProperty] private LanguageCode selectedLanguage;
    [JsonProperty] private List<LanguageCode> languages = [];

    public event Action? onSetNickname;
    public event Action? onSetBornDate;
    public event Action? onSetGender;
    public event Action? onSetCountry;
    public event Action? onSetlanguage;
    public event Action<LanguageCode>? onAddLanguage;
    public event Action<LanguageCode>? onRemoveLanguage;

    public string? Nickname { get => nickname; set => Set(ref nickname, value, onSetNickname); }

    public DateTime? BornDate
    {
        get => DateText.ParseOptional(bornDate);
        set => Set(ref bornDate, DateText.Format(value), onSetBornDate);
    }

    public Gender Gender { get => gender; set => Set(ref gender, value, onSetGender); }

    public CountryCode Country { get => country; set => Set(ref country, value, onSetCountry); }

    public LanguageCode SelectedLanguage { get => selectedLanguage; set => Set(ref selectedLanguage, value, onSetlanguage); }

    /// <summary>The languages that the user speaks.</summary>
    public List<LanguageCode> Languages
    {
        get => [.. languages];
        set
        {
            // The getter hands out a copy, so codes can be removed while it is walked, and a list
            // read earlier from this property can be assigned back without being emptied here.
            Languages.ForEach(code => RemoveLanguage(code));
            value.ForEach(code => AddLanguage(code));
        }
    }

    private (string?, DateTime?, CountryCode, Gender, LanguageCode) Values =>
        (nickname, BornDate, country, gender, selectedLanguage);

    public bool AddLanguage(LanguageCode code) => languages.AddOnce(code, onAddLanguage);

    public bool RemoveLanguage(LanguageCode code) => languages.Remove(code, onRemoveLanguage);

    public bool IsLanguage(LanguageCode code) => languages.Contains(code);

    public void GetValuesFrom(UserProfile profile)
    {
        // Handlers run between these writes: one listening to the nickname still sees the old
        // birth date, country, gender and languages.
        Nickname = profile.nickname;
        BornDate = profile.BornDate;
        Country = profile.country;
        Gender = profile.gender;
        SelectedLanguage = profile.selectedLanguage;
        Languages = profile.Languages;
    }

    /// <summary>
    /// Order counts for languages: the same two codes in reverse make the profiles unequal.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is UserProfile other && Values == other.Values && languages.SequenceEqual(other.languages);

    /// <summary>
    /// Taken from the object's identity, so it stays the same while the properties change.
    /// </summary>
    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    protected override void Merge(UserProfile received) => GetValuesFrom(received);
}

/*
 * Keeps an account's single values, its lists of claims and logins, and its contacts keyed by
 * their text; JSON carries just the marked private fields. The list properties hand out copies, so
 * editing a returned list changes nothing here: call the Add and Remove methods or assign the
 * whole property. The copies are shallow, so the claims, logins and contacts in them are the held
 * objects. CopyValues and Equals share Values for the single fields, and CopyValues goes through
 * the property setters for the rest.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Runtime.CompilerServices;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Users;

/// <summary>The account that the server keeps for a user: contacts, logins, claims and lockout.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class UserAccount
{
    [JsonProperty] private int id;
    [JsonProperty] private List<UserClaim> claims = [];
    [JsonProperty] private Dictionary<string, Contact> emails = [];
    [JsonProperty] private bool hasPassword;
    [JsonProperty] private bool isLockedOut;
    [JsonProperty] private DateTime? lockoutEndDateUtc;
    [JsonProperty] private List<ExternalLogin> externalLogins = [];
    [JsonProperty] private List<string> autoLogins = [];
    [JsonProperty] private Dictionary<string, Contact> phoneNumbers = [];
    [JsonProperty] private string? securityStamp;
    [JsonProperty] private bool isTwoFactorEnabled;

    public int Id { get => id; set => id = value; }

    public bool HasPassword { get => hasPassword; set => hasPassword = value; }

    public bool IsLockedOut { get => isLockedOut; set => isLockedOut = value; }

    public DateTime? LockoutEndDateUtc { get => lockoutEndDateUtc; set => lockoutEndDateUtc = value; }

    public string? SecurityStamp { get => securityStamp; set => securityStamp = value; }

    public bool IsTwoFactorEnabled { get => isTwoFactorEnabled; set => isTwoFactorEnabled = value; }

    /// <summary>
    /// The setter keeps the first of equal claims: A, B, A is stored as A, B, because the last A
    /// sits at index 2 while IndexOf gives 0.
    /// </summary>
    public List<UserClaim> Claims { get => [.. claims]; set => claims = WithoutRepeats(value); }

    public List<ExternalLogin> ExternalLogins { get => [.. externalLogins]; set => externalLogins = WithoutRepeats(value); }

    public List<string> AutoLogins { get => [.. autoLogins]; set => autoLogins = WithoutRepeats(value); }

    public List<Contact> Emails { get => [.. emails.Values]; set => emails.Refill(ByValue(value)); }

    public List<Contact> PhoneNumbers { get => [.. phoneNumbers.Values]; set => phoneNumbers.Refill(ByValue(value)); }

    /// <summary>
    /// Names the single fields once for both CopyValues and Equals; a new one must take the same
    /// position in the getter and the setter to be copied and compared.
    /// </summary>
    private (int, bool, bool, DateTime?, string?, bool) Values
    {
        get => (id, hasPassword, isLockedOut, lockoutEndDateUtc, securityStamp, isTwoFactorEnabled);
        set => (id, hasPassword, isLockedOut, lockoutEndDateUtc, securityStamp, isTwoFactorEnabled) = value;
    }

    public bool AddClaim(UserClaim claim) => claims.AddOnce(claim);

    /// <summary>
    /// Removes the first claim with equal Type and Value, so the argument need not be the held
    /// object.
    /// </summary>
    public bool RemoveClaim(UserClaim claim) => claims.Remove(claim);

    public bool AddExternalLogin(ExternalLogin login) => externalLogins.AddOnce(login);

    public bool RemoveExternalLogin(ExternalLogin login) => externalLogins.Remove(login);

    public bool AddAutoLogin(string login) => autoLogins.AddOnce(login);

    public bool RemoveAutoLogin(string login) => autoLogins.Remove(login);

    /// <summary>
    /// A second contact with the same Value is refused and the first stays. Keys are
    /// case-sensitive, so "Ann" and "ann" would be two entries.
    /// </summary>
    public bool AddEmail(Contact email) => emails.TryAdd(email.Value, email);

    public bool RemoveEmail(string address) => emails.Remove(address);

    /// <summary>
    /// Throws KeyNotFoundException for an address that the account does not hold.
    /// </summary>
    public bool IsEmailConfirmed(string address) => emails[address].Confirmed;

    public bool AddPhone(Contact phone) => phoneNumbers.TryAdd(phone.Value, phone);

    public bool RemovePhone(string number) => phoneNumbers.Remove(number);

    /// <summary>
    /// Throws, as IsEmailConfirmed does, for a number that is not held.
    /// </summary>
    public bool IsPhoneConfirmed(string number) => phoneNumbers[number].Confirmed;

    /// <summary>Takes over everything but the automatic logins, which equality leaves out too.</summary>
    public void CopyValues(UserAccount account)
    {
        Values = account.Values;
        Emails = account.Emails;
        PhoneNumbers = account.PhoneNumbers;
        Claims = account.Claims;
        ExternalLogins = account.ExternalLogins;
    }

    /// <summary>
    /// Order counts in the four sequences: accounts with claims A, B and B, A are unequal.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is UserAccount other
        && Values == other.Values
        && Emails.SequenceEqual(other.Emails)
        && PhoneNumbers.SequenceEqual(other.PhoneNumbers)
        && claims.SequenceEqual(other.claims)
        && externalLogins.SequenceEqual(other.externalLogins);

    public override int GetHashCode() => RuntimeHelpers.GetHashCode(this);

    private static IEnumerable<KeyValuePair<string, Contact>> ByValue(List<Contact> contacts) =>
        contacts.Select(contact => KeyValuePair.Create(contact.Value, contact));

    // Distinct would keep equal claims and logins, which hash by identity.
    private static List<T> WithoutRepeats<T>(List<T> elements) =>
        [.. elements.Where((element, index) => elements.IndexOf(element) == index)];
}

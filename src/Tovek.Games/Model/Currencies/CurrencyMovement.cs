/*
 * Adds a list of amounts to the balances in a user's UserCurrencies, or takes the same list back
 * out. SetToUser and RemoveFromUser share Apply and differ in the sign alone. The test for a
 * negative result is in UserCurrencies.AddMovement.
 */
using System.Collections.Generic;
using Newtonsoft.Json;
using Tovek.Games.Managers;

namespace Tovek.Games.Data.Users.Currencies;

/// <summary>Amounts to credit to a user, or to charge when negative, with the reason.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class CurrencyMovement : IUserObject
{
    [JsonProperty] private List<Currency> currencies = [];
    [JsonProperty] private string? concept;

    public IEnumerable<Currency> Currencies => currencies;

    public string? Concept => concept;

    public static CurrencyMovement Create(string concept, params Currency[] currencies) =>
        new() { concept = concept, currencies = [.. currencies] };

    public void SetToUser(IUser user) => Apply(user, sign: 1);

    public void RemoveFromUser(IUser user) => Apply(user, sign: -1);

    public void GetModelReferences(ModelManager modelManager)
    {
    }

    private void Apply(IUser user, int sign)
    {
        var balances = user.Require<UserCurrencies>();
        foreach (var amount in currencies)
        {
            var balance = balances[amount.Type];
            // The indexer returns one object per type, so this lock keeps concurrent movements
            // from losing an addition.
            lock (balance)
            {
                // An amount of -30 turns 100 into 70, or into 130 when removed.
                balance.Value += sign * amount.Value;
            }
        }
    }
}

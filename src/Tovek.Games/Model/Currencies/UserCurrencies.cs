using System;
using System.Collections.Generic;
using System.Linq;
using System.Threading;
using Newtonsoft.Json;

namespace Tovek.Games.Data.Users.Currencies;

/// <summary>A user's balance in each kind of money.</summary>
public sealed class UserCurrencies : UserPrivateRecord<UserCurrencies>
{
    private readonly Lock gate = new();

    [JsonProperty] private Dictionary<CurrencyType, Currency> currencies = [];

    public event Action<CurrencyMovement>? beforeAddMovement;
    public event Action<CurrencyMovement>? onAddMovement;

    public CoinCategory CoinCategory => CoinCategoryExtensions.requiredValues.CategoryOf(this[CurrencyType.Gold].Value);

    /// <summary>The coin category's number plus the way to the next one.</summary>
    public float CategoryProgress => CoinCategoryExtensions.requiredValues.ProgressOf(this[CurrencyType.Gold].Value);

    /// <summary>The balance of a type: always the same object, so that widgets can follow it.</summary>
    public Currency this[CurrencyType type]
    {
        get
        {
            lock (gate)
            {
                if (!currencies.TryGetValue(type, out var balance))
                {
                    currencies[type] = balance = Currency.Create(type);
                }

                return balance;
            }
        }
    }

    /// <summary>Checks and announces a movement; the balances change only when it comes back from the server.</summary>
    public bool AddMovement(CurrencyMovement movement)
    {
        beforeAddMovement?.Invoke(movement);
        if (movement.Currencies.Any(amount => this[amount.Type].Value + amount.Value < 0))
        {
            return false;
        }

        onAddMovement?.Invoke(movement);
        return true;
    }

    protected override void Merge(UserCurrencies received)
    {
        var balances = received.CopyBalances();
        foreach (var type in CopyBalances().Keys.Except(balances.Keys))
        {
            this[type].Value = 0;
        }

        foreach (var (type, balance) in balances)
        {
            this[type].Value = balance.Value;
        }
    }

    private Dictionary<CurrencyType, Currency> CopyBalances()
    {
        lock (gate)
        {
            return new(currencies);
        }
    }
}

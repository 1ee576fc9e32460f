using System;
using System.Collections.Generic;
using Tovek.Games.Data;
using Tovek.Games.Data.Users;
using Tovek.Games.Data.Users.Currencies;

namespace Pathwick.Client.Screens.Match.Earned;

/// <summary>Remembers the client's balance of one kind of money before and after the match.</summary>
public sealed class ManagerEarnedCurrency(CurrencyType type = CurrencyType.Gold) : ManagerEarned<long>
{
    private static readonly Dictionary<CurrencyType, ManagerEarnedCurrency> instances = [];

    public readonly CurrencyType type = type;

    /// <summary>The watched record of the client's user.</summary>
    public UserCurrencies? clientData;

    /// <summary>The live manager of each kind of money; a later one replaces an earlier one of its kind.</summary>
    public static IReadOnlyDictionary<CurrencyType, ManagerEarnedCurrency> Instances => instances;

    protected override void Register() => instances[type] = this;

    protected override void Unregister()
    {
        if (instances.GetValueOrDefault(type) == this)
        {
            instances.Remove(type);
        }
    }

    protected override (Func<long> Read, Action<Action> Add, Action<Action> Remove)? Watch(IUser user)
    {
        if ((clientData = user.Get<UserCurrencies>()) is not { } currencies)
        {
            return null;
        }

        var balance = currencies[type];
        return (() => balance.Value, h => balance.onSetValue += h, h => balance.onSetValue -= h);
    }
}

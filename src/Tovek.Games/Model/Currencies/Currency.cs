using System;
using Newtonsoft.Json;

namespace Tovek.Games.Data;

/// <summary>An amount of one kind of money: a balance, a price, a reward or a movement.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Currency
{
    [JsonProperty] private long value;
    [JsonProperty] private CurrencyType type;

    public event Action? onSetValue;

    public long Value
    {
        get => value;
        set
        {
            this.value = value;
            onSetValue?.Invoke();
        }
    }

    public CurrencyType Type => type;

    public static Currency Create(CurrencyType type, long value = 0) => new() { type = type, value = value };

    public static Currency operator -(Currency amount) => Create(amount.type, -amount.value);

    public static Currency operator +(Currency amount, long addend) => Create(amount.type, amount.value + addend);

    public static Currency operator -(Currency amount, long subtrahend) => Create(amount.type, amount.value - subtrahend);

    public static Currency operator *(Currency amount, long factor) => Create(amount.type, amount.value * factor);

    public static Currency operator /(Currency amount, long divisor) => Create(amount.type, amount.value / divisor);

    // The server truncates the same double, so a discounted price must not be rounded here.
    public static Currency operator *(Currency amount, double factor) => Create(amount.type, (long)(amount.value * factor));

    public static Currency operator /(Currency amount, double divisor) => Create(amount.type, (long)(amount.value / divisor));
}

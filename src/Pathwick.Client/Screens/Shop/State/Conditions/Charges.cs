using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.State.Conditions;

/// <summary>What the server charges for an item, which the conditions must match to the unit.</summary>
public static class Charges
{
    /// <summary>The cost less its discount, in double precision and truncated; a negative discount raises it, as it does the charge.</summary>
    public static long Of(Item item) => (long)((1 - item.Discount) * item.Cost.Value);
}

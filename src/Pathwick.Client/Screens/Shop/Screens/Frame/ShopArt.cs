using System.Collections.Generic;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Shop.Screens.Frame;

/// <summary>The shop's own icons: the currencies, the tabs and the marks of an item.</summary>
public static class ShopArt
{
    public const string Coins = "icons/coins";
    public const string Gem = "icons/diamond";
    public const string Offers = "icons/tag";
    public const string Avatars = "icons/smiley";
    public const string Designs = "icons/paint-brush";
    public const string Cart = "icons/shopping-cart";
    public const string Favourite = "icons/heart";
    public const string Worn = "icons/check-circle";
    public const string Countdown = "icons/clock";
    public const string Coming = "icons/hourglass";
    public const string Remove = "icons/trash";
    public const string Close = "icons/x";

    public static Atlas Atlas => ThemeAtlases.Load("Shop");

    /// <summary>The picture of each kind of money.</summary>
    public static IReadOnlyDictionary<CurrencyType, string> Currencies { get; } = new Dictionary<CurrencyType, string>
    {
        [CurrencyType.Gold] = Coins,
        [CurrencyType.Gem] = Gem,
    };

    /// <summary>A shop icon in a colour.</summary>
    public static Sprite Icon(string name, Color color, int size) => new() { Atlas = Atlas, SpriteName = name, Color = color, Width = size, Height = size };
}

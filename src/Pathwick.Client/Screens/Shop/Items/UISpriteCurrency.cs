/*
 * Sets the node's sprite name from a table keyed by currency type, given at creation.
 */
using System.Collections.Generic;
using Pathwick.Client.Screens.Lobby.Settings;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Widgets;
using Tovek.Games.Data;

namespace Pathwick.Client.Screens.Shop.Items;

/// <summary>Shows the picture of a kind of money.</summary>
public sealed class UISpriteCurrency(IReadOnlyDictionary<CurrencyType, string> sprites, Currency? currency = null)
    : UICurrency(currency), IEnumSprite<CurrencyType>
{
    public IReadOnlyDictionary<CurrencyType, string> Sprites => sprites;

    /// <summary>
    /// Nothing is subscribed to, as the picture depends on the type and not on the amount; a type
    /// missing from the table gives a null sprite name.
    /// </summary>
    protected override void Bind(Currency currency, Subscriptions subscriptions) =>
        Node.Require<Sprite>().SpriteName = sprites.GetValueOrDefault(currency.Type);
}

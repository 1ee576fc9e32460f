using Pathwick.Client.Shell;
using Tovek.Games.Data.Items;
using Tovek.Games.Data.Users.ItemSelections;

namespace Pathwick.Client.Screens.Shop.Pickers.Colors;

/// <summary>The colour that the client's own avatar wears at one position of an item.</summary>
internal static class WornColor
{
    /// <summary>
    /// A grouped position always wears the shared colour of its group. Any other wears the tried-on colour, else the one that the
    /// user wears the item in, else the item's own. None for a position outside the item's colours.
    /// </summary>
    public static AvatarColor? Of(AvatarItem item, int index)
    {
        if (item.GetColor(index) is not { } own)
        {
            return null;
        }

        var shop = App.Controls.Main.Shop;
        var selections = App.User?.Get<UserItemPublicSelections>();
        if (own.Group != ColorGroup.None)
        {
            return shop[own.Group] ?? selections?[own.Group] ?? own;
        }

        if (shop.AreColorsPreselected(item))
        {
            return shop.GetColor(item, index) ?? own;
        }

        return selections is not null && selections.IsSelected(item) ? selections.GetColor(item.Type.ToString(), index) ?? own : own;
    }
}

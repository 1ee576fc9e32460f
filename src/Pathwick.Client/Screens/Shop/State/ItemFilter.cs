namespace Pathwick.Client.Screens.Shop.State;

/// <summary>Which items the shop's lists show.</summary>
public enum ItemFilter
{
    All,
    Favorites,
    Bought,
    Discounted,
    New,
    Limited,
}

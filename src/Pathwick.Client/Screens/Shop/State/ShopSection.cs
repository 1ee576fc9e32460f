namespace Pathwick.Client.Screens.Shop.State;

/// <summary>The sections of the shop.</summary>
public enum ShopSection
{
    Offers,
    Avatars,
    Aspects,
    Cart,
}

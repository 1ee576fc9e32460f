using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Skins;

/// <summary>Dresses a sprite in its user's crown or wings.</summary>
public sealed class UISpriteInterfaceAtlas(UISpriteInterfaceAtlas.Type type) : UISpriteSkinAtlas<InterfaceItem>
{
    /// <summary>The decorations, numbered as in the interface item types; button skins are not one of them.</summary>
    public enum Type
    {
        Crown = 1,
        Wings = 2,
    }

    private protected override bool UsesPrivateSelections => false;

    protected override bool Matches(InterfaceItem item) => item.Type.ToString() == type.ToString();
}

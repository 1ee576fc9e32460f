using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Widgets;
using Tovek.Games.Data;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.Screens.Shop.Avatars.Icons;

/// <summary>Shows the large picture of an item, from its downloaded Preview file, while it is enabled.</summary>
public sealed class UITextureItemPreview : UIItem
{
    private readonly ItemPicture picture;

    public UITextureItemPreview() => picture = new ItemPicture(() => ILayerPictures.Find(), _ => { });

    /// <summary>The Preview file held now.</summary>
    public WebFile? file => picture.File;

    protected override void Bind(Item item, Subscriptions subscriptions) =>
        picture.Follow(item, ItemFileType.Preview, Node.Require<Picture>(), subscriptions);
}

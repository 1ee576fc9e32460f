using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Shop.Avatars.Icons;

/// <summary>The picture of an item in a cell or a card, with its spinner; it fills the object that it is placed in.</summary>
public static class ItemIcon
{
    public static SceneObject Build(int size) => new(
        "Picture",
        new Picture { Width = size, Height = size, Anchors = AnchorSet.FillParent() },
        new UITextureItemIcon(
            () => new SceneObject("Layer", new Picture { Anchors = AnchorSet.FillParent() }, new UITextureAvatarLayer()),
            () => Spinner(size)));

    private static SceneObject Spinner(int size)
    {
        var spinner = Themed.Spinner(size / 3);
        spinner.Require<Widget>().Depth = AvatarBadge.MarkDepth;
        spinner.Require<Widget>().Anchors = AnchorSet.FillParent(size / 3);
        return spinner;
    }
}

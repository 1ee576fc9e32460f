using Pathwick.Client.UI.Theme;
using Tovek.Engine.Graphics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Shop.Avatars;

/// <summary>The one picture of a user's avatar that every screen shows: its layers, composed and coloured, with a spinner while they load.</summary>
public static class AvatarBadge
{
    /// <summary>A square avatar of the given side, for the user that an enclosing user hand-over binds.</summary>
    public static SceneObject Build(int size) => new(
        "Avatar",
        new Widget { Width = size, Height = size },
        new UITextureUserAvatar(
            () => new SceneObject("Layer", new Picture { Anchors = AnchorSet.FillParent() }, new UITextureAvatarLayer()),
            () => Themed.Spinner(size / 2)));
}

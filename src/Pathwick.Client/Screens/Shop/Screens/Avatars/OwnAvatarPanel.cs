using System.Numerics;
using Pathwick.Client.Screens.Shop.Avatars;
using Pathwick.Client.Screens.Shop.Screens.Colours;
using Pathwick.Client.Screens.Social.Users;
using Pathwick.Client.UI.Theme;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Shop.Screens.Avatars;

/// <summary>The panel at the left of the avatar tab: the own avatar, large, wearing what is tried on, and the colours of the focused item.</summary>
internal static class OwnAvatarPanel
{
    public static readonly int Width = Spacing.Steps(85);
    public static readonly int AvatarSize = Spacing.Steps(64);

    /// <param name="stripPlace">Takes the place where the colour strip opens, below the colours.</param>
    public static SceneObject Build(out SceneObject stripPlace)
    {
        var inner = Width - (2 * Spacing.Inset);
        var face = Themed.Shape(ThemeAtlases.Round28, Palette.Panel, Width, 0);
        face.Anchors = new AnchorSet(
            Anchor.ToParent(0, Spacing.Inset), Anchor.ToParent(0, Spacing.Inset + Width), Anchor.ToParent(0, Spacing.Inset), Anchor.ToParent(1, -Spacing.Inset));
        var avatar = AvatarBadge.Build(AvatarSize).With(new SetSelfUIUser(SetSelfUIUser.Target.ThisAndDescendants));
        stripPlace = new SceneObject(
            "StripPlace",
            new Widget
            {
                Anchors = new AnchorSet(
                    Anchor.ToParent(0, Spacing.Gap),
                    Anchor.ToParent(1, -Spacing.Gap),
                    Anchor.ToParent(0, Spacing.Gap),
                    Anchor.ToParent(0, Spacing.Gap + ColourSlot.Size + (2 * Spacing.Gap))),
            });
        return new SceneObject(
            "OwnAvatar",
            face,
            new SceneObject("AvatarPlace", new Widget { Anchors = Top(Spacing.Inset, AvatarSize) }, avatar),
            new SceneObject("ColoursPlace", new Widget { Anchors = Top(Spacing.Inset + AvatarSize + Spacing.Inset, 0) }, ColourPanel.Build(inner))
            {
                Position = Vector2.Zero,
            },
            stripPlace);
    }

    // A band across the panel at a distance from its top.
    private static AnchorSet Top(int from, int height) => new(
        Anchor.ToParent(0, Spacing.Inset), Anchor.ToParent(1, -Spacing.Inset), Anchor.ToParent(1, -from - height), Anchor.ToParent(1, -from));
}

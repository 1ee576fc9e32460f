using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.UI.Skins;

/// <summary>Draws the sprite of its object from the button skin's atlas, and tints it too when asked.</summary>
/// <remarks>
/// It holds one reference to the atlas of the last skin that it shows, also once disabled or destroyed, so that the atlas
/// lasts into the next scene. The former reference is given back only once the new atlas is on the sprite, so a button never
/// draws from an atlas that is gone. When no skin is worn any more, the design's own pictures come back and the last
/// reference is given back: a try-on that ends leaves nothing of the skin behind.
/// </remarks>
public sealed class UISpriteButtonAtlas : UIButtonSkin
{
    public bool applyButtonColor;
    public InterfaceItem? previous;

    // The pictures that the sprite had before the first skin's atlas was put on.
    private Atlas? design;

    protected override bool AppliesColor => applyButtonColor;

    protected override void Paint(Color color) => Node.Require<Sprite>().Color = color;

    protected override void UpdateAtlas(InterfaceItem? skin, int update)
    {
        if (skin is null)
        {
            ShowDesign();
            return;
        }

        // A skin without an atlas picture would never call back, and its reference would never be given back.
        if (skin.GetFile(ItemFileType.Atlas) is null)
        {
            return;
        }

        var atlases = Sources;
        atlases.LoadAtlas(skin, atlas =>
        {
            // A superseded request gives its reference back at once.
            if (!IsLatest(update))
            {
                atlases.UnloadAtlas(skin);
                return;
            }

            // A widget destroyed meanwhile, or an object without a sprite, has nothing to restyle; the reference is kept all
            // the same, as for any skin that was applied.
            if (!IsDestroyed && Node.Find<Sprite>() is { } sprite)
            {
                design ??= sprite.Atlas;
                sprite.Atlas = atlas;
            }

            if (previous is { } former)
            {
                atlases.UnloadAtlas(former);
            }

            previous = skin;
        });
    }

    private void ShowDesign()
    {
        if (previous is not { } former)
        {
            return;
        }

        if (!IsDestroyed && Node.Find<Sprite>() is { } sprite && design is not null)
        {
            sprite.Atlas = design;
        }

        previous = null;
        Sources.UnloadAtlas(former);
    }
}

using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;
using Tovek.Games.Data.Items;

namespace Pathwick.Client.UI.Skins;

/// <summary>Draws the sprite of its object from the button skin's atlas, and tints it too when asked.</summary>
/// <remarks>
/// It holds one reference to the atlas of the last skin that it shows, also once disabled or destroyed, so that the atlas
/// lasts into the next scene. The former reference is given back only once the new atlas is on the sprite.
/// </remarks>
public sealed class UISpriteButtonAtlas : UIButtonSkin
{
    public bool applyButtonColor;
    public InterfaceItem? previous;

    protected override bool AppliesColor => applyButtonColor;

    protected override void Paint(Color color) => Node.Require<Sprite>().Color = color;

    protected override void UpdateAtlas(InterfaceItem? skin, int update)
    {
        // A skin without an atlas picture would never call back, and its reference would never be given back.
        if (skin?.GetFile(ItemFileType.Atlas) is null)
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

            if (!IsDestroyed)
            {
                Node.Require<Sprite>().Atlas = atlas;
            }

            if (previous is { } former)
            {
                atlases.UnloadAtlas(former);
            }

            previous = skin;
        });
    }
}

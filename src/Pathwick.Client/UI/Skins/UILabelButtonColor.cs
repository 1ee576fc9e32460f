using Pathwick.Client.UI.Labels;
using Tovek.Engine.Graphics;

namespace Pathwick.Client.UI.Skins;

/// <summary>Tints the label of its object in the button skin's colour for its kind of button.</summary>
public sealed class UILabelButtonColor : UIButtonSkin
{
    protected override bool AppliesColor => true;

    protected override void Paint(Color color) => Node.Require<UILabelExtended>().Color = color;
}

using Pathwick.Client.Screens.Shop.Items;
using Pathwick.Client.UI.Binding;
using Tovek.Engine.Scenes;

namespace Pathwick.Client.Screens.Shop.Pickers.Types;

/// <summary>Hands an item type name to the item-type widgets of an object.</summary>
internal static class TypeHandOver
{
    public static void HandType(this SceneObject node, string type, bool includeDescendants = true) =>
        node.Hand<UIItemType>(includeDescendants, widget =>
        {
            if (widget.Type != type)
            {
                widget.Type = type;
            }
        });

    /// <summary>The type that the first item-type widget on or below the object shows; none without one.</summary>
    public static string? TypeOf(SceneObject node) => node.FindBelow<UIItemType>()?.Type;
}

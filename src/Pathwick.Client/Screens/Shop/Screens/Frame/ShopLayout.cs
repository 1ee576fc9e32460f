using System.Numerics;
using Tovek.Engine.Scenes;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.Screens.Shop.Screens.Frame;

/// <summary>Placing the shop's pieces inside their cards.</summary>
public static class ShopLayout
{
    /// <summary>Puts an object at a point of its parent, from the parent's middle, on a holder of its own.</summary>
    /// <remarks>A label that fits its text settles its own place as it does, so the holder keeps the place for it.</remarks>
    public static SceneObject At(this SceneObject node, float x, float y) =>
        new SceneObject(node.Name + "Place", new Widget { Width = 1, Height = 1 }, node) { Position = new Vector2(x, y) };
}

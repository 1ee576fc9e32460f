using System;
using System.Collections.Generic;
using System.Numerics;
using Pathwick.Client.UI.Binding;
using Pathwick.Client.UI.Motion;
using Tovek.Engine.Graphics;
using Tovek.Engine.Widgets;

namespace Pathwick.Client.UI.Containers;

/// <summary>Gives each movable component that joins it a slot within the widget of its object.</summary>
public class UIContainer : BoundBehaviour
{
    public ContainerType type;

    /// <summary>Multiplies the size of every component in this container.</summary>
    public float componentsScale = 1;

    private readonly List<UIComponent> components = [];

    public event Action<UIComponent>? onAddComponent;

    public event Action<UIComponent>? onRemoveComponent;

    /// <summary>How the slots are arranged.</summary>
    public enum ContainerType
    {
        Square,
        Triangle,
        Thorus,
        Point,
        Random,
    }

    public Widget Widget => field ??= Node.Require<Widget>();

    public int ComponentsCount => components.Count;

    /// <summary>A copy of the components, in the order in which they joined.</summary>
    public IReadOnlyList<UIComponent> Components => [.. components];

    public void AddComponent(UIComponent component, Action? onEnd, ComponentMovement? movement, ComponentMovement? othersMovement)
    {
        components.Add(component);
        component.MoveToAnchor(GetAnchors(component), movement, onEnd);
        PlaceOthers(component, othersMovement);
        onAddComponent?.Invoke(component);
    }

    public void RemoveComponent(UIComponent component, ComponentMovement? othersMovement)
    {
        components.Remove(component);
        PlaceOthers(except: null, othersMovement);
        onRemoveComponent?.Invoke(component);
    }

    /// <summary>The slot of one of this container's components.</summary>
    protected TweenAnchor.Anchors GetAnchors(UIComponent component)
    {
        var size = componentsScale * new Vector2(component.originalWidth, component.originalHeight) / Widget.Size;
        var slot = Rect.Around(SlotCenter(components.IndexOf(component), components.Count), size);
        return new TweenAnchor.Anchors { Sides = AnchorSet.Over(Node, slot) };
    }

    private static Vector2 RingPlace(float turns) =>
        (new Vector2(float.CosPi(2 * turns), float.SinPi(2 * turns)) + Vector2.One) / 2;

    // The even levels fill first, from the bottom up, and then the odd ones between them.
    private static Vector2 PyramidPlace(int index, int count)
    {
        var rows = 1;
        while (rows * (rows + 1) / 2 < count)
        {
            rows++;
        }

        var (place, level) = (index, 0);
        while (place >= rows - level)
        {
            place -= rows - level;
            level = level + 2 < rows ? level + 2 : 1;
        }

        return new Vector2(place + (level + 3) / 2f, level + 1) / (rows + 2);
    }

    private static Vector2 RandomPlace() => new() { Y = Stage.Random.NextFloat(), X = Stage.Random.NextFloat() };

    private Vector2 SlotCenter(int index, int count) => type switch
    {
        ContainerType.Square => new Vector2((index + 0.5f) / count, 0.5f),
        ContainerType.Triangle => PyramidPlace(index, count),
        ContainerType.Thorus => RingPlace((float)index / count),
        ContainerType.Random => RandomPlace(),
        _ => new Vector2(0.5f),
    };

    private void PlaceOthers(UIComponent? except, ComponentMovement? movement)
    {
        foreach (var other in Components)
        {
            // An instant move runs end callbacks, which may take any component out.
            if (other != except && components.Contains(other))
            {
                other.MoveToAnchor(GetAnchors(other), movement, onEnd: null);
            }
        }
    }
}

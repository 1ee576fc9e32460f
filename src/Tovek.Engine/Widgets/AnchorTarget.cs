using Tovek.Engine.Scenes;

namespace Tovek.Engine.Widgets;

/// <summary>What a side is anchored to: nothing, a given object, or whichever object is the parent at the time.</summary>
public readonly record struct AnchorTarget
{
    private readonly SceneObject? target;
    private readonly bool isParent;

    private AnchorTarget(SceneObject? target, bool isParent)
    {
        this.target = target;
        this.isParent = isParent;
    }

    public static AnchorTarget None => default;

    public static AnchorTarget Parent => new(null, isParent: true);

    public static implicit operator AnchorTarget(SceneObject? target) => new(target, isParent: false);

    /// <summary>The object that this stands for as seen from the anchored one; a destroyed object counts as none.</summary>
    public SceneObject? For(SceneObject anchored) =>
        (isParent ? anchored.Parent : target) is { IsDestroyed: false } found ? found : null;
}

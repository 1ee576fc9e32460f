namespace Tovek.Engine.Widgets;

/// <summary>Holds one side at a fraction of the way across its target, plus a whole offset.</summary>
public readonly record struct Anchor(AnchorTarget Target, float Relative, int Offset = 0)
{
    public static Anchor None => default;

    public static Anchor ToParent(float relative, int offset = 0) => new(AnchorTarget.Parent, relative, offset);
}

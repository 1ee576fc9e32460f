namespace Tovek.Engine.Tweens;

/// <summary>A tweener that runs one value between two ends.</summary>
public abstract class ValueTweener<T>(T from, T to) : Tweener
{
    public T From { get; set; } = from;

    public T To { get; set; } = to;
}

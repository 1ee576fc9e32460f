namespace Tovek.Engine.Tweens;

/// <summary>Turns its object between two angles as given, never by a shorter way.</summary>
public sealed class AngleTweener() : ValueTweener<float>(0, 0)
{
    protected override void Show(float progress) => Node.Angle = float.Lerp(From, To, progress);
}

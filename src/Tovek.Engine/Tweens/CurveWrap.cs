namespace Tovek.Engine.Tweens;

/// <summary>How an authored curve is meant to go on outside its keys.</summary>
public enum CurveWrap
{
    Hold,
    Repeat,
    Mirror,
}

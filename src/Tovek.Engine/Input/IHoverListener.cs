namespace Tovek.Engine.Input;

/// <summary>A component that hears when the pointer comes to rest over its object and when it leaves.</summary>
public interface IHoverListener
{
    void OnHoverChanged(bool hovered);
}

namespace Tovek.Engine.Input;

/// <summary>A component that hears when its object is pressed and when that press ends, wherever the pointer then is.</summary>
public interface IPressListener
{
    void OnPressed();

    void OnReleased()
    {
    }
}

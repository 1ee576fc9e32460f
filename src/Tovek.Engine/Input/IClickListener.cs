namespace Tovek.Engine.Input;

/// <summary>A component that hears of a press and release over its object with no drag between them.</summary>
public interface IClickListener
{
    void OnClicked();
}

namespace Tovek.Engine.Input;

/// <summary>A component that hears when its object gains or loses the selection.</summary>
public interface ISelectionListener
{
    void OnSelectionChanged(bool selected);
}

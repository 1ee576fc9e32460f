namespace Tovek.Engine.Input;

/// <summary>A component that takes the keyboard while its object is selected.</summary>
public interface ITextListener
{
    void OnTyped(char character);

    void OnTextKey(TextKey key, bool control);
}

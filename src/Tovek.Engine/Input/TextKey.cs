namespace Tovek.Engine.Input;

/// <summary>The keys that edit a text without typing a character.</summary>
public enum TextKey
{
    Backspace,
    Return,
    Tab,
    Left,
    Right,
}

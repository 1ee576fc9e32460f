namespace Tovek.Engine.Input;

/// <summary>A keyboard that a device shows on its screen, and which holds the text while it is open.</summary>
public interface IScreenKeyboard
{
    bool IsOpen { get; }

    /// <summary>Whether it was last closed by cancelling and not by its done button.</summary>
    bool WasCancelled { get; }

    string Text { get; }

    /// <summary>The characters being composed, which are not yet part of the text.</summary>
    string Composition { get; }

    void Open(ScreenKeyboardRequest request);

    void Close();
}

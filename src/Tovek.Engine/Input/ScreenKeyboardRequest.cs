namespace Tovek.Engine.Input;

/// <summary>What an on-screen keyboard is opened with.</summary>
public sealed record ScreenKeyboardRequest(
    string Text,
    string Placeholder,
    ScreenKeyboardKind Kind,
    bool IsSecret,
    bool Corrects,
    bool IsMultiLine);

namespace Tovek.Engine.Input;

/// <summary>The set of keys that an on-screen keyboard offers.</summary>
public enum ScreenKeyboardKind
{
    Default,
    Ascii,
    NumbersAndPunctuation,
    Url,
    NumberPad,
    PhonePad,
    NameAndPhonePad,
    EmailAddress,
}

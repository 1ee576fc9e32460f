/*
 * Lays the fields of several SDL events over the same bytes, at the offsets SDL gives them. Kind
 * must be read first: the four bytes at 20 are a KeyCode in a key event but X in a mouse event.
 * The struct holds no pointers of its own, so a copy outlives SDL's event and can wait in a queue.
 */
using System.Runtime.InteropServices;

namespace Tovek.Engine.MonoGame.Native;

/// <summary>SDL's union of all events; which fields hold a value depends on the kind.</summary>
[StructLayout(LayoutKind.Explicit, Size = 56)]
internal unsafe struct SdlEvent
{
    public const byte LeftButton = 1;

    /// <summary>Either Ctrl key, or either Command key.</summary>
    public const ushort ControlModifiers = 0x00C0 | 0x0C00;

    [FieldOffset(0)] public EventKind Kind;
    [FieldOffset(12)] public WindowChange Change;
    /// <summary>
    /// Not 0 when the key is merely being held down.
    /// </summary>
    [FieldOffset(13)] public byte Repeats;
    [FieldOffset(20)] public int KeyCode;
    [FieldOffset(24)] public ushort Modifiers;
    [FieldOffset(16)] public byte Button;
    [FieldOffset(20)] public int X;
    [FieldOffset(24)] public int Y;
    [FieldOffset(32)] public float WheelSteps;
    [FieldOffset(12)] private fixed byte text[32];

    public enum EventKind : uint
    {
        Window = 0x200,
        KeyDown = 0x300,
        Text = 0x303,
        MouseMove = 0x400,
        MouseDown = 0x401,
        MouseUp = 0x402,
        Wheel = 0x403,
    }

    public enum WindowChange : byte
    {
        Minimized = 7,
        Maximized = 8,
        Restored = 9,
        PointerLeft = 11,
        FocusGained = 12,
        FocusLost = 13,
    }

    public readonly string Text
    {
        get
        {
            // SDL ends the text with a zero byte within the 32, which is where the conversion
            // stops.
            fixed (byte* start = text)
            {
                return Marshal.PtrToStringUTF8((nint)start) ?? "";
            }
        }
    }
}

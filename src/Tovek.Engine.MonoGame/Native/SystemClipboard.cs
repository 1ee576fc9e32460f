/*
 * Passes text to and from SDL's clipboard; a read copies it into a managed string before SDL's
 * buffer is freed, and a null becomes an empty text.
 */
using System.Runtime.InteropServices;
using Tovek.Engine.Platform;

namespace Tovek.Engine.MonoGame.Native;

/// <summary>The clipboard that all programs of the desktop share.</summary>
internal sealed class SystemClipboard : IClipboard
{
    public string Text
    {
        get
        {
            var copy = Sdl.GetClipboardText();
            var text = Marshal.PtrToStringUTF8(copy);
            Sdl.Free(copy);
            return text ?? "";
        }
        set => Sdl.SetClipboardText(value);
    }
}

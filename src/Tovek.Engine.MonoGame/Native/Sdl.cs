/*
 * Declares the SDL functions that the display, event and clipboard classes call, and makes sure
 * they reach the library under its file name on each system. The imports all name one logical
 * library, which the resolver set in the static constructor turns into FileName. Strings passed in
 * are marshalled as UTF-8; strings that come back are raw pointers, which the caller must convert.
 */
using System;
using System.Runtime.InteropServices;

namespace Tovek.Engine.MonoGame.Native;

/// <summary>The few calls into MonoGame's own copy of SDL that MonoGame does not pass on.</summary>
internal static unsafe partial class Sdl
{
    public const uint Video = 0x20;

    private const string Library = "SDL2";

    /// <summary>
    /// The static constructor runs before the first import is called, so the resolver is in place
    /// by then. An assembly accepts only one resolver, and a second registration throws. Returning
    /// 0 leaves other names to the usual search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly, (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0);

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll" : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib" : "libSDL2-2.0.so.0";

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetHint(string name, string value);

    /// <summary>
    /// Gives 0 on success and a negative number on failure.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int Start(uint subsystem);

    /// <summary>
    /// The text belongs to SDL and must not be freed, unlike that of GetClipboardText.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static partial nint GetVideoDriver();

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static partial int GetDisplayOf(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentDisplayMode")]
    public static partial int GetDisplayMode(int display, out DisplayMode mode);

    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    /// <summary>
    /// Needs the same pair of function and state that was added, or the watch stays in place.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    /// <summary>
    /// SDL allocates the text anew for each call, and the caller hands it back to Free.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    public static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    public static partial void Free(nint memory);

    /// <summary>
    /// SDL fills this in through a pointer, so the order and sizes of the fields must stay as they
    /// are. A refresh rate of 0 means that it is unknown.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    public readonly record struct DisplayMode(uint Format, int Width, int Height, int RefreshRate, nint DriverData);
}

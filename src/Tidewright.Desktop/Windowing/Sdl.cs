/*
 * Declares the SDL functions, flags and structs that the game calls directly. The static
 * constructor runs before the first call and directs the library name to the file name of the
 * platform. Functions that return int mostly report failure by a negative number, not by an
 * exception, so callers must look at the result. Strings that SDL returns come as bare pointers,
 * because who frees them differs from function to function.
 */
using System.Runtime.InteropServices;

namespace Tidewright.Desktop;

/// <summary>What MonoGame does not pass on of the SDL that it brings.</summary>
internal static unsafe partial class Sdl
{
    public const uint Video = 0x20;
    public const uint Minimized = 0x40;
    /// <summary>
    /// Two bits, 0x1000 and 0x1. Plain full screen has the second one too, so a test of window
    /// flags must compare both.
    /// </summary>
    public const uint FullScreenDesktop = 0x1001;
    /// <summary>
    /// Four bytes a pixel, in memory red, green, blue, alpha on a little-endian machine.
    /// </summary>
    public const uint RgbaBytes = 0x16762004;
    public const string DriverHint = "SDL_VIDEODRIVER";

    private const string Library = "SDL2";

    /// <summary>
    /// An assembly can have only one resolver, and setting a second throws. Returning 0 for other
    /// names leaves them to the runtime's usual search.
    /// </summary>
    static Sdl() =>
        NativeLibrary.SetDllImportResolver(
            typeof(Sdl).Assembly,
            (name, assembly, paths) => name == Library ? NativeLibrary.Load(FileName, assembly, paths) : 0
        );

    private static string FileName =>
        OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    [LibraryImport(Library, EntryPoint = "SDL_Init")]
    public static partial int Init(uint systems);

    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>
    /// The text belongs to SDL and must not be freed. Declared as a string, it would be freed by
    /// the marshaller.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint GetHint(string name);

    /// <summary>
    /// The name belongs to SDL; it is null until the video system has been started.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static partial nint GetCurrentVideoDriver();

    /// <summary>
    /// The mode holds something only if the result is 0.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentDisplayMode")]
    public static partial int GetCurrentDisplayMode(int display, out DisplayMode mode);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowDisplayIndex")]
    public static partial int GetWindowDisplayIndex(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowSize")]
    public static partial void SetWindowSize(nint window, int width, int height);

    /// <summary>
    /// Area is filled by SDL directly, so its four ints must stay in the order x, y, width, height.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayBounds")]
    public static partial int GetDisplayBounds(int display, out Area bounds);

    /// <summary>
    /// Fails where the system can't tell the borders, so the result must be checked before the
    /// sizes are used.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetWindowBordersSize")]
    public static partial int GetWindowBordersSize(
        nint window,
        out int top,
        out int left,
        out int bottom,
        out int right
    );

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    /// <summary>
    /// Flags of 0 bring the window back from full screen.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    public static partial int SetWindowFullscreen(nint window, uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface borrows the pixels and does not copy them: they must stay in place until
    /// FreeSurface.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateRGBSurfaceWithFormatFrom(
        nint pixels,
        int width,
        int height,
        int depth,
        int pitch,
        uint format
    );

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>
    /// Returns 0 on failure, for instance when the tip lies outside the surface. The surface may be
    /// freed afterwards.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateColorCursor")]
    public static partial nint CreateColorCursor(nint surface, int tipX, int tipY);

    [LibraryImport(Library, EntryPoint = "SDL_GetDefaultCursor")]
    public static partial nint GetDefaultCursor();

    [LibraryImport(Library, EntryPoint = "SDL_SetCursor")]
    public static partial void SetCursor(nint cursor);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowGrab")]
    public static partial void SetWindowGrab(nint window, int isGrabbed);

    /// <summary>
    /// SDL calls the watch as an event is added to its queue, which can happen on another thread
    /// than the game's. The state is handed back unchanged.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void DelEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    /// <summary>
    /// Belongs on the thread that started the video system.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static partial void PumpEvents();

    /// <summary>
    /// TextInput and TextEditing events come only between this call and StopTextInput.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_StartTextInput")]
    public static partial void StartTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_StopTextInput")]
    public static partial void StopTextInput();

    [LibraryImport(Library, EntryPoint = "SDL_SetTextInputRect")]
    public static partial void SetTextInputRect(in Area area);

    /// <summary>
    /// The caller owns the text and must release it with Free.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    public static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetClipboardText(string text);

    /// <summary>
    /// Pairs of pointers, language then country, ended by a null language. The whole is one block:
    /// a single Free releases it with its strings.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetPreferredLocales")]
    public static partial nint* GetPreferredLocales();

    [LibraryImport(Library, EntryPoint = "SDL_OpenURL", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int OpenURL(string url);

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    public static partial void Free(nint memory);

    /// <summary>In pixels from the upper left corner.</summary>
    public readonly record struct Area(int X, int Y, int Width, int Height);

    /// <summary>
    /// The fields lie in SDL's own order and must keep it, since SDL writes straight into them.
    /// </summary>
    public readonly record struct DisplayMode(uint Format, int Width, int Height, int RefreshRate, nint DriverData);
}

/*
 * Declares the SDL functions that the window code calls directly, and finds the native library
 * behind them. The static constructor registers Resolve before any of these calls can run, and
 * Resolve then picks the file name for the operating system. Results come back raw, so callers
 * check status codes and convert pointers themselves.
 */
using System.Reflection;
using System.Runtime.InteropServices;

namespace Twangkeep.Desktop.Windowing;

/// <summary>The few calls that MonoGame does not pass on, made on the very SDL library that it uses.</summary>
internal static unsafe partial class Sdl
{
    public const uint VideoSubsystem = 0x20;
    /// <summary>
    /// Has to agree with the Rgba8888 bitmap from which WindowIcon makes its surface.
    /// </summary>
    public const uint RgbaBytes = 0x16762004;
    public const uint LeftButtonMask = 1;

    private const string Library = "SDL2";

    /// <summary>
    /// An assembly accepts one resolver, and a second registration throws; a static constructor
    /// runs just once.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(typeof(Sdl).Assembly, Resolve);

    /// <summary>
    /// Display sets its hints before InitSubsystem, because SDL chooses its video driver there.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int SetHint(string name, string value);

    /// <summary>
    /// Returns 0 on success and a negative number on failure.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_InitSubSystem")]
    public static partial int InitSubsystem(uint subsystem);

    /// <summary>
    /// The text belongs to SDL. Declared as a string, it would be freed by the marshaller, so the
    /// caller reads it from the pointer.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static partial nint GetCurrentVideoDriver();

    /// <param name="bounds">Receives x, y, width and height.</param>
    [LibraryImport(Library, EntryPoint = "SDL_GetDisplayUsableBounds")]
    public static partial int GetDisplayUsableBounds(int display, Span<int> bounds);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowSize")]
    public static partial void GetWindowSize(nint window, out int width, out int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface borrows the pixels without copying them, so they must outlive it.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(nint pixels, int width, int height, int bitsPerPixel, int rowBytes, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>The buttons that are held, going by the events that SDL has seen.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetMouseState")]
    public static partial uint GetMouseState(out int x, out int y);

    /// <summary>The buttons that are really held.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetGlobalMouseState")]
    public static partial uint GetGlobalMouseState(out int x, out int y);

    /// <summary>
    /// A function pointer leaves no delegate to keep alive. SDL passes the state back as the first
    /// argument.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged[Cdecl]<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_PumpEvents")]
    public static partial void PumpEvents();

    private static nint Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath)
    {
        // Zero leaves other libraries to the runtime's usual search.
        if (name != Library)
        {
            return 0;
        }

        // A second copy of SDL would have state of its own and know nothing of MonoGame's window.
        var file = OperatingSystem.IsWindows() ? "SDL2.dll"
            : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
            : "libSDL2-2.0.so.0";
        return NativeLibrary.Load(file, assembly, searchPath);
    }
}

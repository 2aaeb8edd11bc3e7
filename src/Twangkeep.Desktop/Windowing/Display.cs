using System.Runtime.InteropServices;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Desktop.Windowing;

/// <summary>The desktop on which the window opens.</summary>
internal static class Display
{
    private const int RoomForTitleBar = 80;
    private const int UsualHeight = 960;
    private const int LeastHeight = 320;

    // Heights of whole steps give whole widths at 9:16, so that the window opens without bars.
    private const int HeightStep = 16;

    /// <summary>Tells whether there is a display that a player could see.</summary>
    public static bool TryConnect()
    {
        // The click that brings the window to the front counts as well.
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");

        // Real pixels, not a stretched picture, on a desktop that scales its windows.
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");

        // Looking for a Wayland display that was never announced only prints a complaint.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
        {
            Sdl.SetHint("SDL_VIDEODRIVER", "x11");
        }

        // With no display SDL still succeeds, on a driver that shows nothing.
        return Sdl.InitSubsystem(Sdl.VideoSubsystem) == 0
            && Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) is not ("offscreen" or "dummy" or "evdev");
    }

    /// <summary>The largest portrait window that fits the desktop, up to the size of the game's own screen.</summary>
    public static Xna.Point FittingWindowSize()
    {
        Span<int> bounds = stackalloc int[4];
        var room = Sdl.GetDisplayUsableBounds(0, bounds) == 0 && bounds is [_, _, var desktopWidth, var desktopHeight]
            ? Math.Min(desktopHeight - RoomForTitleBar, desktopWidth * Screen.Height / Screen.Width)
            : UsualHeight;
        var height = Math.Clamp(room / HeightStep * HeightStep, LeastHeight, Screen.Height);
        return new Xna.Point(height * Screen.Width / Screen.Height, height);
    }
}

namespace Twangkeep.Platform.Rendering;

/// <summary>The fixed portrait screen that the game sees, whatever the window's size. The origin is at the lower left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    /// <summary>Screen pixels, and pixels of a picture, in one world unit.</summary>
    public const float PixelsPerUnit = 80;

    public static Vector2 Size => new(Width, Height);

    public static Rect Bounds => new(0, 0, Width, Height);

    /// <summary>The part of the screen that nothing covers; on a desktop, all of it.</summary>
    public static Rect SafeArea { get; set; } = Bounds;

    internal static void Reset() => SafeArea = Bounds;
}

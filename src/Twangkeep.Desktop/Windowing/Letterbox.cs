using Twangkeep.Platform.Rendering;

namespace Twangkeep.Desktop.Windowing;

/// <summary>Where the game's screen lies in the window, in window pixels from the upper left.</summary>
internal readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    /// <summary>Window pixels for each pixel of the game's screen.</summary>
    public float Scale => (float)Height / Screen.Height;

    public static Letterbox Within(int windowWidth, int windowHeight)
    {
        var scale = Math.Min((float)windowWidth / Screen.Width, (float)windowHeight / Screen.Height);
        var width = Math.Max(1, (int)MathF.Round(Screen.Width * scale));
        var height = Math.Max(1, (int)MathF.Round(Screen.Height * scale));
        return new Letterbox((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The point of the game's screen under the middle of a window pixel. In the bars it lies off the screen.</summary>
    public Vector2 ToScreen(int x, int y) => new Vector2((x - X + 0.5f) / Width, 1 - (y - Y + 0.5f) / Height) * Screen.Size;
}

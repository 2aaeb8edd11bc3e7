/*
 * Draws the icon sprite into a bitmap and gives it to SDL as the window's icon.
 */
using SkiaSharp;
using Twangkeep.Desktop.Pictures;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Desktop.Windowing;

internal static class WindowIcon
{
    private const string SpriteName = "ui/app-icon";
    private const int Side = 128;

    public static void Set(nint window)
    {
        var straightAlpha = new SKImageInfo(Side, Side, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(straightAlpha);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // ArtFiles draws into a unit square, which this stretches to the bitmap.
        canvas.Scale(Side);
        ArtFiles.Draw(Sprite.Named(SpriteName), canvas);

        // The surface points into the bitmap, so it is freed before the bitmap is disposed.
        var surface = Sdl.CreateSurface(
            bitmap.GetPixels(), Side, Side, bitmap.Info.BitsPerPixel, bitmap.RowBytes, Sdl.RgbaBytes);
        Sdl.SetWindowIcon(window, surface);
        Sdl.FreeSurface(surface);
    }
}

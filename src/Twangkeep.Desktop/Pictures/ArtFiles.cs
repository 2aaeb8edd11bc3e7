using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;
using Twangkeep.Content;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Desktop.Pictures;

/// <summary>The SVG files, each parsed once and then drawn at any size, from any thread.</summary>
internal static class ArtFiles
{
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Parsed = [];

    /// <summary>Starts parsing the interface's pictures, which the first frame needs. The first file takes by far the longest.</summary>
    public static void ReadAhead() =>
        Task.Run(() => Parallel.ForEach(Launcher.Files.Below($"{Sprite.Folder}/ui"), path => PictureAt(path)));

    /// <summary>Fills the canvas's unit square with the sprite.</summary>
    public static void Draw(Sprite sprite, SKCanvas canvas) => canvas.DrawPicture(PictureAt(sprite.FilePath));

    private static SKPicture PictureAt(string path) =>
        Parsed.GetOrAdd(path, static path => new Lazy<SKPicture>(() => Parse(path))).Value;

    /// <summary>Keeps only the drawing commands; the document they came from is many times their size.</summary>
    private static SKPicture Parse(string path)
    {
        using var file = Launcher.Files.Open(path);
        using var svg = new SKSvg();
        var picture = svg.Load(file) ?? throw new InvalidDataException($"{path} holds no picture.");

        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(1, 1));
        canvas.Scale(1 / picture.CullRect.Width, 1 / picture.CullRect.Height);
        canvas.DrawPicture(picture);
        return recorder.EndRecording();
    }
}

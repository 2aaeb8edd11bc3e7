using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;
using Twangkeep.Content;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Desktop.Pictures;

/// <summary>The SVG files, each parsed once and then drawn at any size, from any thread.</summary>
internal static class ArtFiles
{
    // Readers queue behind the first file, and must not take every thread of the pool while they do.
    private static readonly ParallelOptions ReadingAhead = new() { MaxDegreeOfParallelism = 3 };
    private static readonly ConcurrentDictionary<string, Lazy<SKPicture>> Parsed = [];

    /// <summary>Starts parsing files that will soon be drawn. The first file of a run takes by far the longest.</summary>
    public static void ReadAhead(IEnumerable<string> paths) =>
        Task.Run(() => Parallel.ForEach(paths, ReadingAhead, path => PictureAt(path)));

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

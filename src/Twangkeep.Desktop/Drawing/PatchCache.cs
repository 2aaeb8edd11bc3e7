using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using Twangkeep.Desktop.Pictures;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Desktop.Drawing;

/// <summary>
/// Sprites and glyphs as textures, for one size of the window. All but the large ones share an atlas, so that a frame takes
/// few draw calls. A frame waits only for artwork that has no level at all, and nearly everything is given one ahead of
/// need; a better level is made in the background while the nearest stands in.
/// </summary>
internal sealed class PatchCache : IDisposable
{
    // With this many texels to a window pixel, bilinear filtering is as sharp as drawing the shape in place. Large
    // windows show less of the difference, and get less.
    private const float Oversampling = 1.7f;
    private const float MostExtraDensity = 0.35f;
    private const float HighestWindowScale = 1.25f;

    // The atlas's side for one texel to a screen pixel: room for every small sprite about three times over.
    private const int AtlasSideAtFullDensity = 3000;
    private const int LeastAtlasSide = 1024;
    private const int MostAtlasSide = 4096;

    private const int IdleFramesBeforeRelease = 600;
    private const string CommonCharacters = "0123456789+-%/x.,!ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwyz";

    private static readonly TimeSpan UploadTimePerFrame = TimeSpan.FromMilliseconds(2);

    private readonly GraphicsDevice device;
    private readonly float largeDensity;
    private readonly float smallDensity;
    private readonly Atlas atlas;
    private readonly Dictionary<Sprite, Ladder> sprites = [];
    private readonly Dictionary<Glyph, Ladder> glyphs = [];
    private readonly List<Ladder> arenaLayers = [];
    private readonly Dictionary<Ladder, int> missing = [];
    private readonly ConcurrentQueue<Raster> finished = [];
    private byte[] uploadBuffer = [];
    private long frame;
    private volatile bool isDisposed;

    public PatchCache(GraphicsDevice device, float windowScale)
    {
        this.device = device;
        WindowScale = windowScale;
        largeDensity = Math.Min(windowScale, HighestWindowScale);
        smallDensity = Math.Min(largeDensity * Oversampling, largeDensity + MostExtraDensity);
        atlas = new Atlas(device, Math.Clamp((int)(smallDensity * AtlasSideAtFullDensity), LeastAtlasSide, MostAtlasSide));
    }

    public float WindowScale { get; }

    /// <summary>The atlas has run over, and whatever comes now costs a draw call of its own.</summary>
    public bool IsFull { get; private set; }

    /// <summary>Sees to it that every one of the quads has a patch.</summary>
    public void BeginFrame(ReadOnlySpan<Quad> quads)
    {
        var started = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(started) < UploadTimePerFrame && finished.TryDequeue(out var raster))
        {
            Upload(raster);
        }

        foreach (ref readonly var quad in quads)
        {
            var ladder = LadderOf(quad);
            ladder.LastUsedFrame = frame;
            if (ladder.Nearest(0) is null)
            {
                missing.TryAdd(ladder, ladder.Artwork.LevelFor(ScaleOf(quad)));
            }
        }

        if (missing.Count > 0)
        {
            MakeMissing();
        }

        if (frame++ == 0)
        {
            MakeTheRestAhead();
        }

        ReleaseIdleLayers();
    }

    public Patch PatchFor(in Quad quad)
    {
        var ladder = LadderOf(quad);
        var level = ladder.Artwork.LevelFor(ScaleOf(quad));
        if (ladder[level] is null && ladder.Order(level))
        {
            MakeInBackground(ladder, level);
        }

        return ladder.Nearest(level) ?? throw new InvalidOperationException("The quad was not in the frame's list.");
    }

    public void Dispose()
    {
        isDisposed = true;
        foreach (var ladder in sprites.Values.Concat(glyphs.Values))
        {
            ladder.Release(atlas);
        }

        while (finished.TryDequeue(out var raster))
        {
            raster.Texels.Dispose();
        }

        atlas.Dispose();
    }

    /// <summary>How much the quad enlarges its artwork, along the side where it does so most.</summary>
    private static float ScaleOf(in Quad quad)
    {
        var size = quad.Sprite?.Bounds.Size ?? new Vector2(Fonts.Size);
        var (to, from) = (quad.Corners, quad.Source);
        return Math.Max(Stretch(to.B - to.A, (from.B - from.A) * size), Stretch(to.D - to.A, (from.D - from.A) * size));

        static float Stretch(Vector2 shown, Vector2 source) =>
            source.Length() is > 0.01f and var length ? shown.Length() / length : 0;
    }

    /// <summary>Only one arena is seen at a time, and its layers are as wide as the screen.</summary>
    private static bool IsArenaLayer(Sprite sprite) => sprite.Bounds.Width >= Screen.Width;

    private Ladder LadderOf(in Quad quad) => quad.Sprite is { } sprite ? LadderOf(sprite) : LadderOf(quad.Glyph);

    private Ladder LadderOf(Sprite sprite)
    {
        if (!sprites.TryGetValue(sprite, out var ladder))
        {
            sprites[sprite] = ladder = new Ladder(new SpriteArtwork(sprite));
            if (IsArenaLayer(sprite))
            {
                arenaLayers.Add(ladder);
            }
        }

        return ladder;
    }

    private Ladder LadderOf(Glyph glyph) =>
        glyphs.TryGetValue(glyph, out var ladder) ? ladder : glyphs[glyph] = new Ladder(new GlyphArtwork(glyph));

    private void MakeMissing()
    {
        var rasters = new ConcurrentBag<Raster>();
        Parallel.ForEach(missing, order => rasters.Add(Rasterise(order.Key, order.Value)));
        missing.Clear();
        foreach (var raster in rasters)
        {
            Upload(raster);
        }
    }

    private void MakeInBackground(Ladder ladder, int level) => Task.Run(() => finished.Enqueue(Rasterise(ladder, level)));

    private void MakeTheRestAhead()
    {
        var faces = CommonCharacters.Select(character => new Glyph(new Rune(character), IsOutline: false));
        var ladders = faces.SelectMany(face => new[] { LadderOf(face), LadderOf(face with { IsOutline = true }) })
            .Concat(Sprite.All.Where(sprite => !IsArenaLayer(sprite)).Select(LadderOf))
            .Where(ladder => ladder.Nearest(0) is null)
            .ToArray();

        // One thread, which leaves the other cores to the frames.
        Task.Run(() =>
        {
            foreach (var ladder in ladders.TakeWhile(_ => !isDisposed).Where(ladder => ladder.Order(0)))
            {
                finished.Enqueue(Rasterise(ladder, 0));
            }
        });
    }

    private Raster Rasterise(Ladder ladder, int level)
    {
        var density = (ladder.Artwork.IsLarge ? largeDensity : smallDensity) * Artwork.ScaleOf(level);
        return new Raster(ladder, level, ladder.Artwork.Rasterise(density), ladder.Artwork.AreaAt(density));
    }

    private void Upload(Raster raster)
    {
        using var texels = raster.Texels;
        if (raster.Ladder[raster.Level] is not null)
        {
            return;
        }

        var shared = raster.Ladder.Artwork.IsLarge ? null : atlas.Reserve(texels.Width, texels.Height);
        IsFull |= shared is null && !raster.Ladder.Artwork.IsLarge;
        var texture = shared is null ? new Texture2D(device, texels.Width, texels.Height) : atlas.Texture;
        var room = shared ?? texture.Bounds;

        if (uploadBuffer.Length < texels.ByteCount)
        {
            uploadBuffer = new byte[BitOperations.RoundUpToPowerOf2((uint)texels.ByteCount)];
        }

        texels.GetPixelSpan().CopyTo(uploadBuffer);
        texture.SetData(0, room, uploadBuffer, 0, texels.ByteCount);

        room.Inflate(-Artwork.Border, -Artwork.Border);
        var size = new Vector2(texture.Width, texture.Height);
        var place = new Rect(new Vector2(room.Left, room.Bottom) / size, new Vector2(room.Width, -room.Height) / size);
        raster.Ladder[raster.Level] = new Patch(texture, place, raster.Area);
    }

    private void ReleaseIdleLayers()
    {
        foreach (var layer in arenaLayers)
        {
            if (frame - layer.LastUsedFrame == IdleFramesBeforeRelease)
            {
                layer.Release(atlas);
            }
        }
    }

    private sealed record Raster(Ladder Ladder, int Level, SKBitmap Texels, Rect Area);
}

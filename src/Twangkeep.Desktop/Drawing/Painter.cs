/*
 * Draws a frame's quads as textured triangles inside the letterboxed part of the window. Paint
 * measures the window, replaces the patch cache if it no longer fits, has the cache ready a patch
 * for each quad, and then sends the quads through the batch in list order. The cache belongs to
 * one window scale and is owned here, so replacing it disposes of the old one.
 */
using Microsoft.Xna.Framework.Graphics;
using Twangkeep.Desktop.Pictures;
using Twangkeep.Desktop.Windowing;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Desktop.Drawing;

/// <summary>Puts a draw list into the window, letterboxed.</summary>
internal sealed class Painter(GraphicsDevice device) : IDisposable
{
    // While the window is being resized, the old textures are stretched.
    private const int FramesUntilSizeHasSettled = 15;

    private static readonly Xna.Color Bars = new(0x14, 0x0E, 0x26);

    private readonly SpriteEffect effect = new(device);
    private readonly TriangleBatch batch = new(device);
    private PatchCache? patches;
    private Letterbox box;
    private int framesAtThisSize;

    public void Paint(DrawList list)
    {
        FollowWindowSize();
        var hasSettled = framesAtThisSize >= FramesUntilSizeHasSettled;
        // A full atlas is replaced at once, a wrong scale only after 15 frames without a change of
        // size.
        if (patches is null || patches.IsFull || (hasSettled && patches.WindowScale != box.Scale))
        {
            Log.Info($"Rasterising for {box.Width}x{box.Height}{(patches is { IsFull: true } ? ", as the atlas is full" : "")}");
            patches?.Dispose();
            patches = new PatchCache(device, box.Scale);
        }

        // This must precede PatchFor, which throws for a quad whose artwork has no level yet.
        patches.BeginFrame(list.Quads);
        PrepareDevice();
        foreach (ref readonly var quad in list.Quads)
        {
            var patch = patches.PatchFor(quad);
            var corners = quad.Sprite is null ? InkOf(quad.Corners, patch.Area) : quad.Corners;
            // Maps the unit square onto the patch. Place.Height is negative, so a source Y of 0
            // gives the picture's bottom row and 1 its top.
            var toTexture = new Matrix3x2(patch.Place.Width, 0, 0, patch.Place.Height, patch.Place.X, patch.Place.Y);
            batch.Add(patch.Texture, corners, quad.Source.Transformed(toTexture), quad.Tint, quad.Clip);
        }

        batch.Flush();
    }

    public void Dispose()
    {
        patches?.Dispose();
        effect.Dispose();
    }

    /// <summary>Where a glyph's patch lies on the screen, given its font-size square.</summary>
    private static Corners InkOf(in Corners square, Rect area)
    {
        // The screen vectors for one font pixel. If the square is drawn at twice Fonts.Size, an
        // area point at (3, 1) lands 6 along and 2 up from corner A.
        var (along, up) = ((square.B - square.A) / Fonts.Size, (square.D - square.A) / Fonts.Size);
        return Corners.Of(area).Transformed(new Matrix3x2(along.X, along.Y, up.X, up.Y, square.A.X, square.A.Y));
    }

    private void FollowWindowSize()
    {
        var now = Letterbox.Within(device.PresentationParameters.BackBufferWidth, device.PresentationParameters.BackBufferHeight);
        framesAtThisSize = now == box ? framesAtThisSize + 1 : 0;
        box = now;
    }

    private void PrepareDevice()
    {
        device.Clear(Bars);
        device.Viewport = new Viewport(box.X, box.Y, box.Width, box.Height);
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        // Screen Y points up and window Y down: 0 maps to box.Height and the top edge to 0. The
        // viewport is set before Apply because SpriteEffect builds its projection from it.
        effect.TransformMatrix = Xna.Matrix.CreateScale((float)box.Width / Screen.Width, -box.Scale, 1)
            * Xna.Matrix.CreateTranslation(0, box.Height, 0);
        effect.CurrentTechnique.Passes[0].Apply();
    }
}

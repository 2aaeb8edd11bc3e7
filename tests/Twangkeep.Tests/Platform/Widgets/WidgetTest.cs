/*
 * Gives widget tests a canvas to put boxes on and ways to inspect what reaches the screen. Show
 * builds the scene and runs a frame, Drawn collects the quads of the current state, and the text
 * helpers work on the glyph quads that Faces picks out of them. Nothing is cached, so each call
 * reflects the world at that moment.
 */
using Twangkeep.Platform;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Tests.Platform.Widgets;

public abstract class WidgetTest : WorldTest
{
    protected static Vector2 Middle => Screen.Size / 2;

    /// <summary>Puts the boxes on a new canvas and runs a frame.</summary>
    protected static SceneObject Show(params SceneObject[] boxes)
    {
        var canvas = World.Add(Widget.Box("Canvas").With(new Canvas()).Holding(boxes));
        RunFrames();
        return canvas;
    }

    protected static SceneObject Corner(float width, float height) =>
        Widget.Box("Corner").Anchored(Anchor.BottomLeft, width, height);

    /// <summary>
    /// Draws into a new list without stepping the game, so looking changes neither the time nor the
    /// queued input.
    /// </summary>
    protected static Quad[] Drawn()
    {
        var list = new DrawList();
        GameLoop.Draw(list);
        return list.Quads.ToArray();
    }

    /// <summary>
    /// Keeps glyph quads only, and leaves out outline glyphs so that an outlined character is not
    /// counted twice. The order is that of drawing.
    /// </summary>
    protected static Quad[] Faces() => [.. Drawn().Where(quad => quad is { Sprite: null, Glyph.IsOutline: false })];

    /// <summary>The characters on the screen, without spaces, and with a bar between lines.</summary>
    protected static string DrawnText() => string.Join(
        '|', Faces().GroupBy(quad => quad.Corners.A.Y).Select(line => string.Concat(line.Select(quad => quad.Glyph.Character))));

    protected static void AssertArea(Rect expected, Rect actual)
    {
        AssertNear(expected.Min, actual.Min, 0.01f);
        AssertNear(expected.Size, actual.Size, 0.01f);
    }

    protected static void AssertArea(Rect expected, SceneObject box) => AssertArea(expected, box.RectTransform.ScreenArea);

    protected static void AssertTextInside(Rect area) => Assert.All(Faces(), quad =>
    {
        // Corner A serves as the pen position and the quad's height as the type size; the far
        // corner is one advance to the right and one cap height up, so the check follows the
        // letter's metrics and not the whole quad.
        var (pen, size) = (quad.Corners.A, quad.Corners.Bounds.Height);
        var farCorner = pen + size * new Vector2(Typeface.Metrics.Advance(quad.Glyph.Character), Typeface.CapHeight);
        Assert.True(area.Contains(pen) && area.Contains(farCorner), $"{quad.Glyph.Character} at {pen} leaves {area}.");
    });
}

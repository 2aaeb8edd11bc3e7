/*
 * Turns drawing in match pixels into drawing on one video frame. Put, Rope and HealthBar pass
 * their points through ToFrame and their sizes through Zoom, so a painter never deals with the
 * view's centre or width. Time-based helpers such as Progress, IsDuring and Flash compare the
 * frame's own time with a start, which lets a painter describe a whole clip without keeping state.
 * Calls paint over earlier ones, so Meadow belongs first and FadeAtEnds last.
 */
using Twangkeep.Content.Scenes.Kit;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets.Video;

namespace Twangkeep.Content.Scenes.Menu.Tutorial;

/// <summary>One moment of a clip: a view on the match, painted in pixels from the middle of the match's screen.</summary>
/// <param name="center">The point in the middle of the view.</param>
/// <param name="width">How much of the match the view spans.</param>
internal readonly struct Stage(VideoFrame frame, float time, Vector2 center, float width)
{
    public static readonly Vector2 Size = new(832, 1000);

    private const int Columns = 4;
    private const int Rows = 6;
    private const float CellSize = 144;
    private const float RopeTile = 32;
    private const float FadeSeconds = 0.25f;

    private static readonly Vector2 FirstPeg = new(-216, -144);
    /// <summary>
    /// Where the finger ends in the upright icon, measured from the icon's middle.
    /// </summary>
    private static readonly Vector2 Fingertip = new(-12, 58);

    public float Time => time;

    /// <summary>
    /// The width alone sets the zoom: a view 904 wide is scaled by 0.92 and so shows about 1087 of
    /// height.
    /// </summary>
    private float Zoom => Size.X / width;

    /// <summary>Runs from 0 to 1 during a stretch of the clip.</summary>
    public float Progress(float start, float seconds) => Scalar.ClampToUnit((time - start) / seconds);

    /// <summary>
    /// The end is left out, so of two stretches that follow each other only one holds at a time.
    /// </summary>
    public bool IsDuring(float start, float seconds) => time >= start && time < start + seconds;

    public void Put(string sprite, Vector2 position = default, float scale = 1, float degrees = 0, Color? tint = null) =>
        Put(sprite, position, new Vector2(scale), degrees, tint);

    public void Put(string sprite, Vector2 position, Vector2 scale, float degrees = 0, Color? tint = null) =>
        frame.Place(Sprite.Named(sprite), ToFrame(position), scale * Zoom, degrees, tint);

    /// <summary>Lets a sprite swell, drift and fade for a moment.</summary>
    public void Flash(
        string sprite, float start, Vector2 position, float scale, Color tint, Vector2 drift = default, float seconds = 0.4f)
    {
        if (IsDuring(start, seconds))
        {
            var share = Progress(start, seconds);
            // Grows fast and fades late: halfway through, the sprite has 0.85 of its size and
            // 0.875 of its opacity.
            var (swell, alpha) = (0.5f + MathF.Sqrt(share) / 2, 1 - share * share * share);
            Put(sprite, position + drift * share, scale * swell, tint: tint.WithAlpha(alpha));
        }
    }

    public void Meadow()
    {
        Put("arenas/meadow/sky");
        Put("arenas/meadow/far");
        Put("arenas/meadow/near");
        Put("arenas/meadow/ground");
    }

    public void Machine()
    {
        for (var side = -1; side <= 1; side += 2)
        {
            Put("machine/gear-large", new(side * 432, 236), degrees: 40 * time);
            Put("machine/gear-small", new(side * 432, 116), degrees: 22.5f - 60 * time);
        }

        Put("machine/board");
        for (var cell = 0; cell < Columns * Rows; cell++)
        {
            // Remainder and whole-number quotient give column and row, so pegs run from (-216,
            // -144) to (216, 576).
            Put("machine/peg", FirstPeg + new Vector2(cell % Columns, cell / Columns) * CellSize);
        }

        Put("machine/frame");
    }

    /// <param name="hitTime">When a ball sets it twanging.</param>
    public void Rope(Vector2 from, Vector2 to, RopeLook look, bool isTooLong = false, float hitTime = -1)
    {
        var tint = isTooLong ? Color.Hex(0xff5050) : Color.Hex(0x80f060);
        var ringing = Progress(hitTime, 0.6f);
        // A rope that is too long is taut. Otherwise it hangs by 10, and a hit adds three swings
        // that die out within 0.6 seconds. The default hit time of -1 is already over when the
        // clip starts, so such a rope just hangs.
        var sag = isTooLong ? 0 : 10 + 36 * MathF.Sin(ringing * 6 * MathF.PI) * (1 - ringing);
        // Rounded up, so a rope 322 long gets 11 pieces; with both ends on one spot there are none
        // and only the nodes appear.
        var pieces = (int)MathF.Ceiling(Vector2.Distance(from, to) / RopeTile);
        var last = from;
        for (var piece = 1; piece <= pieces; piece++)
        {
            var share = (float)piece / pieces;
            var next = Vector2.Lerp(from, to, share) - new Vector2(0, sag * MathF.Sin(share * MathF.PI));
            // Each piece runs 5 percent too far, so that no gap opens where the rope bends; the
            // nodes, painted afterwards, lie over the ends.
            frame.Line(Sprite.Named("machine/rope"), ToFrame(last), ToFrame(Vector2.Lerp(last, next, 1.05f)), 22 * Zoom, tint);
            last = next;
        }

        Node(from, look, tint);
        Node(to, look, tint);
    }

    public void Hand(Vector2 tip, bool isPressing)
    {
        const float Tilt = 20;
        var (scale, lift) = isPressing ? (1.15f, Vector2.Zero) : (1.4f, new Vector2(12, -20));
        // Subtracting the turned and scaled fingertip puts the finger, not the icon's middle, on
        // the tip. A hand that is not pressing is larger and a little aside, as if lifted.
        Put("icons/tap", tip + lift - Fingertip.Rotated(Tilt) * scale, scale, Tilt);
    }

    public void HealthBar(Vector2 middle, float length, float share)
    {
        var (left, rim) = (middle - new Vector2(length / 2, 0), new Vector2(4, 0));
        // The dark bar is 4 longer at either end and 8 thicker than the red one, which leaves an
        // even rim of 4.
        frame.Line(Sprite.White, ToFrame(left - rim), ToFrame(left + rim + new Vector2(length, 0)), 22 * Zoom, Theme.Night);
        frame.Line(Sprite.White, ToFrame(left), ToFrame(left + new Vector2(length * share, 0)), 14 * Zoom, Theme.Red);
    }

    /// <summary>Hides the jump from the clip's end back to its start.</summary>
    public void FadeAtEnds(float duration)
    {
        // Fully dark at both ends and clear from 0.25 seconds inwards; at 0.1 seconds the darkness
        // is 0.6.
        var darkness = 1 - Scalar.ClampToUnit(MathF.Min(time, duration - time) / FadeSeconds);
        frame.Fill(Sprite.White, new Rect(Vector2.Zero, Size), Theme.Night.WithAlpha(darkness));
    }

    private void Node(Vector2 position, RopeLook look, Color ring)
    {
        Put("machine/node-disc", position, tint: look.Color);
        Put("machine/node-ring", position, tint: ring);
        Put(look.Icon, position, 0.45f);
    }

    /// <summary>
    /// With the centre at (0, 340) and a width of 904, the peg at (-216, 144) lands at about (217,
    /// 320) in the frame.
    /// </summary>
    private Vector2 ToFrame(Vector2 point) => (point - center) * Zoom + Size / 2;
}

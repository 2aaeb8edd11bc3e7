using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets.Drawing;

namespace Twangkeep.Platform.Effects;

/// <summary>
/// A bar in the world, hidden until a new value shows it. It takes only its position from its object, and is
/// measured in world units. What a hit took away stays pale for a moment before it drains.
/// </summary>
public sealed class HealthBar : Renderer
{
    public const int DefaultSortingOrder = 1400;

    private const float FramePixels = 3;
    private const float FillBorderScale = 0.6f;
    private const float ThinnestFillPixels = 4;
    private const float LossHoldSeconds = 0.2f;
    private const float LossDrainSeconds = 0.3f;

    private static readonly Color LossColor = Color.Hex(0xfff3d0);

    private readonly Sprite back;
    private readonly Sprite fill;
    private float shareBeforeLoss = 1;
    private float lossTime;

    public HealthBar(Sprite back, Sprite fill) => (this.back, this.fill, SortingOrder) = (back, fill, DefaultSortingOrder);

    /// <summary>The point from which <see cref="Offset"/> counts, from the object's position.</summary>
    public Vector2 Anchor { get; init; }

    public Vector2 Offset { get; set; }

    public Vector2 Size { get; init; } = new(0.9f, 0.2f);

    public Color Color { get; init; } = Color.Hex(0x68d53a);

    public bool IsShown { get; private set; }

    /// <summary>How full the bar is, from 0 to 1.</summary>
    public float Share { get; private set; } = 1;

    protected override bool JoinsSortingGroup => false;

    private float DrainingShare =>
        float.Lerp(shareBeforeLoss, Share, Scalar.SmoothStep((Clock.Time - lossTime - LossHoldSeconds) / LossDrainSeconds));

    /// <param name="show">Reveals the bar; false leaves it shown or hidden as it is.</param>
    public void SetValue(float current, float min, float max, bool show)
    {
        (shareBeforeLoss, lossTime) = (DrainingShare, Clock.Time);
        Share = max > min ? Scalar.ClampToUnit((current - min) / (max - min)) : 0;
        IsShown |= show;
    }

    protected override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        var draining = DrainingShare;
        if (!IsShown || MathF.Max(draining, Share) <= 0)
        {
            return;
        }

        var size = Size * Screen.PixelsPerUnit;
        var frame = new Rect(Vector2.Transform(Transform.Position + Anchor + Offset, worldToScreen) - size / 2, size);
        var well = Rect.Between(frame.Min + new Vector2(FramePixels), frame.Max - new Vector2(FramePixels));
        var brush = new Brush(list) { ToScreen = Matrix3x2.Identity };
        brush.DrawSliced(back, frame, Color.White);
        if (draining > Share)
        {
            DrawFill(brush, well, draining, LossColor);
        }

        if (Share > 0)
        {
            DrawFill(brush, well, Share, Color);
        }
    }

    private void DrawFill(in Brush brush, Rect well, float share, Color color) =>
        brush.DrawSliced(fill, well with { Width = MathF.Max(well.Width * share, ThinnestFillPixels) }, color, FillBorderScale);
}

namespace Twangkeep.Platform.Rendering;

/// <summary>A width for each side of a rectangle, in pixels.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom)
{
    public Borders(float all)
        : this(all, all, all, all)
    {
    }

    /// <summary>What the borders leave of an area.</summary>
    public Rect Inside(Rect area) => new(area.X + Left, area.Y + Bottom, area.Width - Left - Right, area.Height - Top - Bottom);
}

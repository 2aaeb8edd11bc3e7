namespace Twangkeep.Platform.Rendering;

/// <summary>A width for each side of a rectangle, in pixels.</summary>
public readonly record struct Borders(float Left, float Top, float Right, float Bottom)
{
    public Borders(float all)
        : this(all, all, all, all)
    {
    }
}

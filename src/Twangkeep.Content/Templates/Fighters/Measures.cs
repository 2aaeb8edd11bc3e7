namespace Twangkeep.Content.Templates.Fighters;

/// <summary>Where a figure's parts are, in pixels of its pictures, from the point between its feet with y up.</summary>
internal sealed class Measures(float height, float width)
{
    public float Height => height;

    public float Width => width;

    public Vector2 Neck { get; init; } = new(0, 36);

    public float Hips { get; init; } = 16;

    /// <summary>The front hand, which holds the weapon.</summary>
    public Vector2 Grip { get; init; }

    /// <summary>Where shots leave and blows land, counted from the grip, or from the feet of a figure without one.</summary>
    public Vector2 Tip { get; init; }

    public Vector2 BackHand { get; init; }

    public bool HasShield { get; init; }
}

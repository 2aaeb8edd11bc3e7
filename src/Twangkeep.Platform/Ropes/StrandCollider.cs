namespace Twangkeep.Platform.Ropes;

/// <summary>A circle that pushes strands aside and feels nothing of them.</summary>
public sealed class StrandCollider : Component
{
    private const int MaskShift = 16;

    /// <summary>World units.</summary>
    public float Radius { get; init; } = 0.5f;

    /// <summary>A bit for each category that it pushes in the upper half, and the bit of its own in the lower.</summary>
    public int Filter { get; set; } = PackFilter(mask: ushort.MaxValue, category: 0);

    public static int PackFilter(int mask, int category) => mask << MaskShift | 1 << category;

    internal bool Pushes(int category) => (Filter >> MaskShift + category & 1) != 0;

    protected override void OnEnable() => RopeSimulation.Colliders.Add(this);

    protected override void OnDisable() => RopeSimulation.Colliders.Remove(this);
}

namespace Twangkeep.Platform.Physics;

/// <summary>Every running body and collider.</summary>
public static class PhysicsWorld
{
    private const int LayerCount = 32;

    private static readonly List<Collider>[] CollidersByLayer =
        [.. Enumerable.Range(0, LayerCount).Select(_ => new List<Collider>())];

    private static readonly uint[] LayersKeptApart = new uint[LayerCount];
    private static ContactSolver solver = new();
    private static OverlapWatcher overlaps = new();
    private static long nextSerial;

    public static Vector2 Gravity => new(0, -9.81f);

    /// <summary>The running bodies and the solver's stand-ins for solid colliders.</summary>
    public static int BodyCount => Bodies.Count + solver.BodyCount;

    internal static List<Body> Bodies { get; } = [];

    /// <summary>
    /// From now on no collider of the first layers touches or overlaps one of the second, and no time goes into testing them.
    /// Queries still find them.
    /// </summary>
    public static void KeepApart(LayerMask first, LayerMask second)
    {
        for (var layer = 0; layer < LayerCount; layer++)
        {
            LayersKeptApart[layer] |= (Has(first.Bits, layer) ? second.Bits : 0) | (Has(second.Bits, layer) ? first.Bits : 0);
        }
    }

    /// <summary>
    /// Fills the list with the colliders, triggers included, that overlap the circle where their transforms stand now: layer by
    /// layer, and within a layer the one enabled longest ago first.
    /// </summary>
    public static void FindInCircle(Vector2 center, float radius, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        for (var rest = layers.Bits; rest != 0; rest &= rest - 1)
        {
            foreach (var collider in CollidersByLayer[BitOperations.TrailingZeroCount(rest)])
            {
                if (collider.Shape.OverlapsCircle(center, radius))
                {
                    found.Add(collider);
                }
            }
        }
    }

    internal static bool CanMeet(Layer first, Layer second) => !Has(LayersKeptApart[first.Index], second.Index);

    internal static void Add(Collider collider)
    {
        collider.Serial = nextSerial++;
        CollidersByLayer[collider.Layer.Index].Add(collider);
        if (!collider.IsTrigger)
        {
            solver.Add(collider);
        }
    }

    internal static void Remove(Collider collider)
    {
        CollidersByLayer[collider.Layer.Index].Remove(collider);
        if (collider.Solid is { } solid)
        {
            solver.Remove(solid);
        }
    }

    internal static void Step(float seconds)
    {
        foreach (var body in Bodies)
        {
            body.Accelerate(seconds);
        }

        solver.Step(seconds);
        foreach (var body in Bodies)
        {
            body.MoveUnlessSolved(seconds);
        }

        overlaps.Look(CollidersByLayer);
        solver.Deliver();
        overlaps.Deliver();
    }

    internal static void Reset()
    {
        Array.ForEach(CollidersByLayer, colliders => colliders.Clear());
        Array.Clear(LayersKeptApart);
        Bodies.Clear();
        (solver, overlaps) = (new ContactSolver(), new OverlapWatcher());
    }

    private static bool Has(uint layers, int layer) => (layers >> layer & 1) != 0;
}

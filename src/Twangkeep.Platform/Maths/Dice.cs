namespace Twangkeep.Platform.Maths;

/// <summary>The one source of chance: the same seed and the same input give the same match.</summary>
public static class Dice
{
    private const int FractionSteps = 1 << 23;

    private static Random random = new(0);

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>A value from 0 to 1, both included.</summary>
    public static float Fraction() => random.Next(FractionSteps + 1) / (float)FractionSteps;

    public static int Between(int min, int maxExclusive) => random.Next(min, maxExclusive);

    /// <summary>A value from <paramref name="min"/> to <paramref name="max"/>, both included.</summary>
    public static float Between(float min, float max) => min + (max - min) * Fraction();

    public static void Shuffle<T>(List<T> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            var other = Between(i, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public static Vector2 InUnitCircle() => new Vector2(MathF.Sqrt(Fraction()), 0).Rotated(Between(0f, 360f));
}

namespace Twangkeep.Platform.Maths;

/// <summary>
/// Repeatable variety for what is only seen or heard. It leaves the <see cref="Dice"/> alone, so that a match is the same
/// with or without a window, speakers or mutes.
/// </summary>
public struct Scatter(uint seed)
{
    private uint state = seed;

    public uint Next()
    {
        var bits = state += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        return bits ^ bits >> 16;
    }

    public float Within((float Min, float Max) range) => float.Lerp(range.Min, range.Max, Next() / (float)uint.MaxValue);

    /// <summary>A value no further from 0 than <paramref name="reach"/>.</summary>
    public float Around(float reach) => Within((-reach, reach));
}

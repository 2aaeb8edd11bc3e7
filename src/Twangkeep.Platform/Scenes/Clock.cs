namespace Twangkeep.Platform.Scenes;

/// <summary>Game time. It moves only when a frame is stepped.</summary>
public static class Clock
{
    /// <summary>Scaled seconds since the game started.</summary>
    public static float Time => (float)PreciseTime;

    /// <summary>The length of this frame in scaled seconds.</summary>
    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    public static float TimeScale { get; set; } = 1;

    public static long Frame { get; private set; }

    internal static double PreciseTime { get; private set; }

    internal static void Advance(float seconds)
    {
        UnscaledDeltaTime = seconds;
        DeltaTime = seconds * TimeScale;
        PreciseTime += DeltaTime;
        Frame++;
    }

    internal static void Reset() => (PreciseTime, DeltaTime, UnscaledDeltaTime, TimeScale, Frame) = (0, 0, 0, 1, 0);
}

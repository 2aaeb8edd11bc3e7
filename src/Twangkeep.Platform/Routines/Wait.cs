using Twangkeep.Platform.Tweens;

namespace Twangkeep.Platform.Routines;

/// <summary>What a routine yields to say when it goes on. It never goes on within the same frame.</summary>
public readonly struct Wait
{
    private Wait(float duration, Tween? tween) => (Duration, Tween) = (duration, tween);

    public static Wait NextFrame => default;

    internal float Duration { get; }

    internal Tween? Tween { get; }

    /// <summary>Waits in scaled game time.</summary>
    public static Wait Seconds(float seconds) => new(seconds, null);

    /// <summary>Waits until the tween has completed or been killed.</summary>
    public static Wait For(Tween tween) => new(0, tween);
}

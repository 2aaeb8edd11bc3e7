using Twangkeep.Platform.Tweens;

namespace Twangkeep.Platform.Routines;

/// <summary>A timed sequence that is under way.</summary>
public sealed class Routine
{
    // Frame times do not add up to round numbers; without this a wait could miss its frame by a rounding error.
    private const double Tolerance = 1e-5;

    private readonly IEnumerator<Wait> steps;
    private long lastFrame;
    private double wakeTime;
    private Tween? awaited;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsFinished { get; private set; }

    internal bool IsDue =>
        !IsFinished && Clock.Frame > lastFrame && Clock.PreciseTime >= wakeTime - Tolerance && awaited is not { IsPlaying: true };

    public void Stop() => IsFinished = true;

    internal void Step()
    {
        try
        {
            if (steps.MoveNext())
            {
                (lastFrame, wakeTime, awaited) = (Clock.Frame, Clock.PreciseTime + steps.Current.Duration, steps.Current.Tween);
                return;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }

        Stop();
    }
}

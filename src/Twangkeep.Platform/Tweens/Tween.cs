namespace Twangkeep.Platform.Tweens;

/// <summary>
/// A change over time. It plays from the moment it is made, unless it is handed to a <see cref="Sequence"/>, and is killed
/// when it completes or when its target is destroyed.
/// </summary>
public abstract class Tween
{
    // Frame times do not add up to round numbers; without this a tween could miss its last frame by a rounding error.
    private protected const float Tolerance = 1e-5f;

    private Action? onComplete;
    private Action? onKill;
    private bool isUnscaled;
    private bool goesBackAndForth;
    private float elapsed;

    private protected Tween(IMortal? target, float duration)
    {
        (Target, Duration) = (target, duration);
        TweenRunner.Add(this);
    }

    public float Duration { get; private protected set; }

    public bool IsPlaying { get; private set; } = true;

    internal IMortal? Target { get; private protected set; }

    /// <summary>The sequence that plays this tween in the runner's place.</summary>
    internal Sequence? Container { get; set; }

    private protected Ease Ease { get; private set; } = Ease.OutQuad;

    /// <summary>Kills every tween that changes the target, and every sequence that holds such a tween.</summary>
    public static void KillAll(IMortal target) => TweenRunner.KillAll(target);

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>. A sequence's own time is always linear.</summary>
    public Tween Eased(Ease ease)
    {
        Ease = ease;
        return this;
    }

    /// <summary>Makes the tween ignore the time scale.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    /// <summary>Makes a single tween run to its end and back to its start until it is killed.</summary>
    public Tween BackAndForth()
    {
        goesBackAndForth = true;
        return this;
    }

    public Tween WhenCompleted(Action action)
    {
        onComplete = action;
        return this;
    }

    /// <summary>The action runs inside <see cref="Kill"/>, and so also after the completion.</summary>
    public Tween WhenKilled(Action action)
    {
        onKill = action;
        return this;
    }

    /// <summary>Stops where it is: nothing that it has not reached yet happens. Does nothing to a tween that has ended.</summary>
    public void Kill()
    {
        if (IsPlaying)
        {
            IsPlaying = false;
            Log.Guard(onKill);
        }
    }

    internal void Advance()
    {
        elapsed += isUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime;
        if (goesBackAndForth && Duration > 0)
        {
            elapsed %= 2 * Duration;
        }

        PlayTo(goesBackAndForth ? Scalar.PingPong(elapsed, Duration) : elapsed);
    }

    internal void PlayTo(float time)
    {
        if (Target is { IsAlive: false })
        {
            Kill();
            return;
        }

        var isAtEnd = time >= Duration - Tolerance;
        Show(isAtEnd ? Duration : time);
        if (isAtEnd && IsPlaying && !goesBackAndForth)
        {
            Log.Guard(onComplete);
            Kill();
        }
    }

    internal virtual bool Changes(IMortal target) => Target == target;

    /// <summary>Puts the target into its state at a time from 0 to the duration.</summary>
    private protected abstract void Show(float time);

    private protected float Progress(float time) => Duration > 0 ? time / Duration : 1;
}

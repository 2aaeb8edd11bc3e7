namespace Twangkeep.Platform.Tweens;

/// <summary>A timeline of tweens, pauses and calls. It ends early when the target of its first tween is destroyed.</summary>
public sealed class Sequence() : Tween(null, 0)
{
    private readonly List<(float Start, Tween Tween)> items = [];
    private float lastStart;

    /// <summary>Adds tweens that start together at the current end. Absent ones are passed over.</summary>
    public Sequence Then(params ReadOnlySpan<Tween?> tweens)
    {
        lastStart = Duration;
        return Join(tweens);
    }

    /// <summary>Adds tweens that start together with what was added last.</summary>
    public Sequence Join(params ReadOnlySpan<Tween?> tweens)
    {
        foreach (var tween in tweens)
        {
            if (tween is not null)
            {
                tween.Container = this;
                items.Add((lastStart, tween));
                Target ??= tween.Target;
                Duration = MathF.Max(Duration, lastStart + tween.Duration);
            }
        }

        return this;
    }

    public Sequence ThenWait(float seconds)
    {
        lastStart = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence ThenCall(Action action) => Then(new Sequence().WhenCompleted(action));

    internal override bool Changes(IMortal target)
    {
        foreach (var (_, tween) in items)
        {
            if (tween.Changes(target))
            {
                return true;
            }
        }

        return false;
    }

    private protected override void Show(float time)
    {
        foreach (var (start, tween) in items)
        {
            if (start > time + Tolerance || WasKilled())
            {
                return;
            }

            if (tween.IsPlaying)
            {
                tween.PlayTo(time >= Duration ? tween.Duration : MathF.Max(time - start, 0));
            }
        }
    }

    /// <summary>A call on the timeline may kill this sequence or one around it.</summary>
    private bool WasKilled() => !IsPlaying || Container?.WasKilled() == true;
}

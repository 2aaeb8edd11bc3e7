/*
 * Holds each tween from its construction, and advances those that still play and have no
 * container. A tween handed to a sequence is left to that sequence, and drops out of the list at
 * the end of the next pass.
 */
namespace Twangkeep.Platform.Tweens;

/// <summary>Plays the tweens in the order in which they were made.</summary>
public static class TweenRunner
{
    private static readonly List<Tween> Tweens = [];

    public static int PlayingCount => Tweens.Count(IsOurs);

    internal static void Add(Tween tween) => Tweens.Add(tween);

    internal static void Advance()
    {
        // Tweens that callbacks make during this pass first move in the next frame.
        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            var tween = Tweens[i];
            try
            {
                if (IsOurs(tween))
                {
                    tween.Advance();
                }
            }
            catch (Exception exception)
            {
                // A tween that throws is killed, so it cannot fail again each frame, and the
                // others still advance.
                Log.Error(exception);
                tween.Kill();
            }
        }

        Tweens.RemoveAll(static tween => !IsOurs(tween));
    }

    internal static void KillAll(IMortal target)
    {
        // Kill callbacks may add tweens, which this call leaves alone. Killing removes nothing
        // from the list, so the indices stay valid.
        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            if (IsOurs(Tweens[i]) && Tweens[i].Changes(target))
            {
                Tweens[i].Kill();
            }
        }
    }

    internal static void Reset() => Tweens.Clear();

    private static bool IsOurs(Tween tween) => tween.IsPlaying && tween.Container is null;
}

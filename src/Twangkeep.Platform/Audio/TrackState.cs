/*
 * Works out the gain that the sound manager sends to the output for a track, moving the volume
 * along a fade as Advance is called.
 */
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Platform.Audio;

/// <summary>One track's mute and volume. The two are independent: a fade goes on under a mute.</summary>
internal sealed class TrackState
{
    private (float From, float To, float Duration, Ease Ease)? fade;
    private float elapsed;

    public bool IsMuted { get; set; }

    private float Volume { get; set; } = 1;

    public float Gain => IsMuted ? 0 : Volume;

    /// <summary>
    /// Starts from the volume reached so far, so replacing a fade midway causes no jump.
    /// </summary>
    public void FadeTo(float volume, float duration, Ease ease) => (fade, elapsed) = ((Volume, volume, duration, ease), 0);

    public void Advance(float seconds)
    {
        if (fade is not var (from, to, duration, ease))
        {
            return;
        }

        elapsed += seconds;
        // Also catches a duration of 0, which must not reach the division below.
        if (elapsed >= duration)
        {
            (Volume, fade) = (to, null);
            return;
        }

        Volume = float.Lerp(from, to, ease.Evaluate(elapsed / duration));
    }
}

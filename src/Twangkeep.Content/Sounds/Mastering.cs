using Twangkeep.Platform.Audio;

namespace Twangkeep.Content.Sounds;

/// <summary>The last touches to a finished buffer.</summary>
internal static class Mastering
{
    private const float EndFadeSeconds = 0.02f;

    /// <summary>Brings the loudest sample to the given level, and the end to silence.</summary>
    public static void Finish(float[] samples, float peak)
    {
        var gain = peak / samples.Max(MathF.Abs);
        for (var i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain * MathF.Min(1, (samples.Length - 1 - i) / (EndFadeSeconds * AudioClip.SampleRate));
        }
    }
}

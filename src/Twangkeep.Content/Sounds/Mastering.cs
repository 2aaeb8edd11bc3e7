using Twangkeep.Platform.Audio;

namespace Twangkeep.Content.Sounds;

/// <summary>The last touches to a finished buffer.</summary>
internal static class Mastering
{
    private const float EndFadeSeconds = 0.02f;
    private const float RoomLevel = 0.075f;
    private const float EchoFeedback = 0.7f;
    private const float EchoBrightness = 0.45f;

    // In samples, and without a common factor, so that the echoes blur instead of ringing.
    private static readonly int[] EchoDelays = [1327, 1601, 1949, 2293, 2687, 3109];

    /// <summary>Adds the echoes of a small hall.</summary>
    public static void AddRoom(float[] samples)
    {
        var lines = Array.ConvertAll(EchoDelays, delay => new float[delay]);
        var echoes = new float[lines.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var dry = samples[i];
            for (var wall = 0; wall < lines.Length; wall++)
            {
                ref var delayed = ref lines[wall][i % lines[wall].Length];
                echoes[wall] = float.Lerp(echoes[wall], delayed, EchoBrightness);
                delayed = dry + echoes[wall] * EchoFeedback;
                samples[i] += echoes[wall] * RoomLevel;
            }
        }
    }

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

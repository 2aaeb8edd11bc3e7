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
        float[] dry = [.. samples];
        foreach (var delay in EchoDelays)
        {
            var line = new float[delay];
            var echo = 0f;
            for (var i = 0; i < samples.Length; i++)
            {
                echo = float.Lerp(echo, line[i % delay], EchoBrightness);
                line[i % delay] = dry[i] + echo * EchoFeedback;
                samples[i] += echo * RoomLevel;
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

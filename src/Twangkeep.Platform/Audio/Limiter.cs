namespace Twangkeep.Platform.Audio;

/// <summary>Turns loud passages down at once and lets them back up slowly. Quiet ones pass untouched; none reaches 1.</summary>
internal struct Limiter
{
    private const float Threshold = 0.6f;
    private const float Headroom = 0.33f;
    private const float RecoverySeconds = 0.25f;
    private const float Recovery = 1 - 1 / (RecoverySeconds * AudioClip.SampleRate);

    private float peak;

    public float Apply(float sample)
    {
        peak = MathF.Max(MathF.Abs(sample), MathF.Max(Threshold, peak * Recovery));
        return peak > Threshold ? sample * (Threshold + Headroom * MathF.Tanh((peak - Threshold) / Headroom)) / peak : sample;
    }
}

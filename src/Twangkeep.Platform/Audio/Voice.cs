namespace Twangkeep.Platform.Audio;

/// <summary>One playing of a clip in the mixer; free when it has no clip.</summary>
internal struct Voice(AudioClip clip, SoundTrack track, float volume, float pitch)
{
    private const float LateEntryStep = 2f / AudioClip.SampleRate;

    private double position;
    private float presence = 1;

    public AudioClip? Clip { get; private set; } = clip;

    public readonly SoundTrack Track => track;

    public readonly double Age => position / pitch / AudioClip.SampleRate;

    /// <summary>How much would be lost if the voice were given to another sound.</summary>
    public readonly double Claim => Clip is null ? 0 : track == SoundTrack.Music ? double.MaxValue : Clip.SampleCount - position;

    /// <summary>A clip that is still being prepared keeps time in silence, and fades in when it is ready.</summary>
    public void AddTo(Span<float> buffer, GainRamp gain)
    {
        if (Clip is null)
        {
            return;
        }

        var samples = Clip.Samples ?? [];
        for (var i = 0; i < buffer.Length; i++, position += pitch)
        {
            var index = (int)position;
            presence = index + 1 < samples.Length ? MathF.Min(1, presence + LateEntryStep) : 0;
            if (presence > 0)
            {
                var sample = float.Lerp(samples[index], samples[index + 1], (float)(position - index));
                buffer[i] += sample * volume * presence * gain.After(i);
            }
        }

        Clip = position < Clip.SampleCount ? Clip : null;
    }
}

namespace Twangkeep.Platform.Audio;

/// <summary>Adds up whatever plays into one mono stream, which the speakers draw from a thread of their own.</summary>
public sealed class Mixer : IAudioOutput
{
    public const int VoiceCount = 48;

    private readonly Lock gate = new();
    private readonly Voice[] voices = new Voice[VoiceCount];
    private readonly GainRamp[] gains = new GainRamp[Enum.GetValues<SoundTrack>().Length];
    private Limiter limiter;

    /// <summary>With every voice taken, the sound that is nearest to its end gives way; music never does.</summary>
    public void Play(AudioClip clip, SoundTrack track, float volume, float pitch)
    {
        lock (gate)
        {
            var chosen = 0;
            for (var i = 0; i < voices.Length; i++)
            {
                if (voices[i].Clip == clip && voices[i].Age < clip.RepeatGap)
                {
                    return;
                }

                chosen = voices[i].Claim < voices[chosen].Claim ? i : chosen;
            }

            voices[chosen] = new Voice(clip, track, volume, pitch);
        }
    }

    public void SetGain(SoundTrack track, float gain)
    {
        lock (gate)
        {
            gains[(int)track].Goal = gain;
        }
    }

    /// <summary>Writes the next stretch of the stream.</summary>
    public void Fill(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            foreach (ref var voice in voices.AsSpan())
            {
                voice.AddTo(buffer, gains[(int)voice.Track]);
            }

            foreach (ref var gain in gains.AsSpan())
            {
                gain.Now = gain.After(buffer.Length);
            }
        }

        foreach (ref var sample in buffer)
        {
            sample = limiter.Apply(sample);
        }
    }
}

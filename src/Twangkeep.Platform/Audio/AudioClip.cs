namespace Twangkeep.Platform.Audio;

/// <summary>A mono sound. It costs nothing until it is prepared, which a game without speakers never does.</summary>
/// <param name="synthesise">Fills a silent buffer of the clip's length with samples from -1 to 1.</param>
public sealed class AudioClip(string name, float length, Action<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private volatile float[]? samples;

    public string Name => name;

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => length;

    /// <summary>The share by which each playing may stray from its pitch, so that repeats do not sound mechanical.</summary>
    public float PitchVariation { get; init; }

    /// <summary>Seconds after one playing within which another is left out, so that a crowd does not become a drone.</summary>
    public float RepeatGap { get; init; }

    /// <summary>Null until the clip has been prepared.</summary>
    public float[]? Samples => samples;

    public int SampleCount => (int)(length * SampleRate);

    /// <summary>Makes the samples if there are none yet. Slow, and safe on any thread: keep it off the main one.</summary>
    public float[] Prepare()
    {
        if (samples is { } ready)
        {
            return ready;
        }

        var buffer = new float[SampleCount];
        synthesise(buffer);
        return samples = buffer;
    }

    public override string ToString() => name;
}

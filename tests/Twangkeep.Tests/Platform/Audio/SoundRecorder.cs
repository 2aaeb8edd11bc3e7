/*
 * Takes over as SoundManager.Output on construction and then logs sounds with the time at which
 * they were played, and gains by track.
 */
using Twangkeep.Platform.Audio;

namespace Twangkeep.Tests.Platform.Audio;

/// <summary>Speakers that write down what they are asked to play.</summary>
public sealed class SoundRecorder : IAudioOutput
{
    public SoundRecorder() => SoundManager.Output = this;

    public List<(AudioClip Clip, SoundTrack Track, float Volume, float Pitch, float Time)> Played { get; } = [];

    public Dictionary<SoundTrack, float> Gains { get; } = [];

    public static AudioClip Silence(float seconds) => new($"{seconds} s", seconds, _ => { });

    public void Play(AudioClip clip, SoundTrack track, float volume, float pitch) =>
        Played.Add((clip, track, volume, pitch, Clock.Time));

    /// <summary>
    /// Overwrites, so Gains holds the latest gain of each track.
    /// </summary>
    public void SetGain(SoundTrack track, float gain) => Gains[track] = gain;
}

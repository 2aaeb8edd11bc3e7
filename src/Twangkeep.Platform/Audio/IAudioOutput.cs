namespace Twangkeep.Platform.Audio;

/// <summary>Where the sound manager's orders go. Calls come from the main thread and must not block it.</summary>
public interface IAudioOutput
{
    /// <param name="pitch">The speed of playing; 2 is an octave higher.</param>
    void Play(AudioClip clip, SoundTrack track, float volume, float pitch);

    /// <summary>Scales everything on the track, sounds under way included.</summary>
    void SetGain(SoundTrack track, float gain);
}

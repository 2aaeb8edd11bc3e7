namespace Twangkeep.Platform.Audio;

/// <summary>A clip with the way it is played. It needs no scene object, and many components may share one.</summary>
public sealed record AudioSource(AudioClip Clip, SoundTrack Track = SoundTrack.Effects, float Volume = 1, float Pitch = 1)
{
    public void Play(float intensity = 1) => SoundManager.Play(Clip, Track, Volume * intensity, Pitch);
}

/*
 * Runs one endless routine that fades a track in, lets it play, fades it out, pauses and moves on
 * to the next. The routine starts in OnStart, and only if there is at least one track. Muting is
 * polled between tracks and checked again before the fade-out.
 */
using Twangkeep.Game.Foundation;
using Twangkeep.Platform.Audio;
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Game.Menu.Audio;

/// <summary>Plays the music tracks in turn for the whole run, and starts none while the music is muted.</summary>
public sealed class MusicLooper : SingletonPersistent<MusicLooper>
{
    private const float TrackVolume = 0.5f;
    private const float MuteCheckSeconds = 1;

    public AudioClip?[] musicTracks = [];
    public float fadeOutDuration = 1.5f;
    public float fadeInDuration = 1.5f;
    public float delayBetweenTracks = 0.5f;

    private int _currentTrackIndex;

    protected override void OnStart()
    {
        if (musicTracks.Length == 0)
        {
            Log.Warning("[MusicLooper] No music tracks assigned.");
            return;
        }

        StartRoutine(PlayMusicLoop());
    }

    private IEnumerator<Wait> PlayMusicLoop()
    {
        while (true)
        {
            // Holds the next track back while muted, looking again once a second.
            while (SoundManager.IsMuted(SoundTrack.Music))
            {
                yield return Wait.Seconds(MuteCheckSeconds);
            }

            if (musicTracks[_currentTrackIndex] is not { } clip)
            {
                Log.Warning("[MusicLooper] Null track detected.");
                yield break;
            }

            // The previous round may have faded the music down to 0, so it is raised again for
            // each track.
            SoundManager.FadeTo(SoundTrack.Music, 1, fadeInDuration, Ease.InCubic);
            SoundManager.Play(clip, SoundTrack.Music, TrackVolume);
            // Wakes up just early enough for the fade to end with the clip: 60 seconds with a 1.5
            // second fade waits 58.5. A clip shorter than the fade would give a negative wait,
            // hence the floor of 0.
            yield return Wait.Seconds(MathF.Max(0, clip.Length - fadeOutDuration));

            if (!SoundManager.IsMuted(SoundTrack.Music))
            {
                SoundManager.FadeTo(SoundTrack.Music, 0, fadeOutDuration, Ease.OutCubic);
                yield return Wait.Seconds(fadeOutDuration);
            }

            yield return Wait.Seconds(delayBetweenTracks);
            // Wraps to the first track: with three tracks, index 2 is followed by 0. OnStart has
            // ruled out an empty array, which would divide by zero here.
            _currentTrackIndex = (_currentTrackIndex + 1) % musicTracks.Length;
        }
    }
}

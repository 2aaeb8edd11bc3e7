using Twangkeep.Platform.Tweens;

namespace Twangkeep.Platform.Audio;

/// <summary>Plays clips on three tracks. Sounds belong to no scene: each plays to its end, through any scene load.</summary>
public static class SoundManager
{
    private static readonly TrackState[] Tracks = [new(), new(), new()];

    private static SoundSettings stored;
    private static Scatter scatter;

    /// <summary>The host sets this after the launch; without one the game is silent and otherwise the same.</summary>
    public static IAudioOutput? Output
    {
        get;
        set
        {
            field = value;
            SendGains();
        }
    }

    public static void Play(AudioClip clip, SoundTrack track = SoundTrack.Effects, float volume = 1, float pitch = 1) =>
        Output?.Play(clip, track, volume, pitch * (1 + scatter.Around(clip.PitchVariation)));

    /// <summary>Takes the track from its current volume to another in unscaled time, in place of any fade under way.</summary>
    public static void FadeTo(SoundTrack track, float volume, float duration, Ease ease) =>
        StateOf(track).FadeTo(volume, duration, ease);

    public static bool IsMuted(SoundTrack track) => StateOf(track).IsMuted;

    public static void Mute(SoundTrack track) => SetMuted(track, true);

    public static void Unmute(SoundTrack track) => SetMuted(track, false);

    /// <summary>Stores the mutes if they differ from those stored. A failure is logged, and the next call tries again.</summary>
    public static void SaveSettings()
    {
        var current = new SoundSettings(IsMuted(SoundTrack.Music), IsMuted(SoundTrack.Effects), IsMuted(SoundTrack.UI));
        if (current != stored && current.TrySave())
        {
            stored = current;
        }
    }

    internal static void Advance()
    {
        foreach (var track in Tracks)
        {
            track.Advance(Clock.UnscaledDeltaTime);
        }

        SendGains();
    }

    internal static void Reset()
    {
        (Output, scatter, stored) = (null, default, SoundSettings.Load());
        Tracks[(int)SoundTrack.Music] = new TrackState { IsMuted = stored.MusicMuted };
        Tracks[(int)SoundTrack.Effects] = new TrackState { IsMuted = stored.EffectsMuted };
        Tracks[(int)SoundTrack.UI] = new TrackState { IsMuted = stored.UiMuted };
    }

    private static TrackState StateOf(SoundTrack track) => Tracks[(int)track];

    private static void SetMuted(SoundTrack track, bool isMuted)
    {
        StateOf(track).IsMuted = isMuted;
        SendGains();
    }

    private static void SendGains()
    {
        for (var i = 0; i < Tracks.Length; i++)
        {
            Output?.SetGain((SoundTrack)i, Tracks[i].Gain);
        }
    }
}

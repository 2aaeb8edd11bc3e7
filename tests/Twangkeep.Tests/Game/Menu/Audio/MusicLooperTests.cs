/*
 * Checks the timing of the menu music and its behaviour under muting, bad playlists and scene
 * loads. A SoundRecorder notes each sound with its start time, and the gain of each track, while
 * the tests let game time run. The two clips differ in length, 60 and 90 seconds, so start times
 * tell which one was waited for.
 */
using Twangkeep.Content.Sounds;
using Twangkeep.Game.Menu.Audio;
using Twangkeep.Platform.Audio;
using Twangkeep.Tests.Platform.Audio;

namespace Twangkeep.Tests.Game.Menu.Audio;

public sealed class MusicLooperTests : WorldTest
{
    private readonly SoundRecorder speakers;
    private readonly AudioClip first = SoundRecorder.Silence(60);
    private readonly AudioClip second = SoundRecorder.Silence(90);

    /// <summary>
    /// Assigned in the body so that it is created after the WorldTest constructor has run; field
    /// initializers run before it.
    /// </summary>
    public MusicLooperTests() => speakers = new SoundRecorder();

    private float MusicGain => speakers.Gains[SoundTrack.Music];

    [Fact]
    public void Tracks_take_turns_with_a_fade_and_a_pause_between_them()
    {
        Spawn(new MusicLooper { musicTracks = [first, second] });
        RunSeconds(59.25f);
        // This is 0.75 seconds before the first clip ends; the same gain returns 0.75 seconds
        // after the second begins at 60.5.
        Assert.Equal(0.125f, MusicGain, 0.02f);
        RunSeconds(1);
        Assert.Equal(0, MusicGain);
        RunSeconds(1);
        Assert.Equal(0.125f, MusicGain, 0.02f);
        RunSeconds(100);

        // Half a second of pause follows each clip: 60 + 0.5 = 60.5, and 60.5 + 90 + 0.5 = 151.
        Assert.Equal(
            [(first, 0), (second, 60.5), (first, 151)],
            speakers.Played.Select(sound => (sound.Clip, Math.Round(sound.Time, 1))));
        Assert.All(speakers.Played, sound => Assert.Equal((SoundTrack.Music, 0.5f), (sound.Track, sound.Volume)));
    }

    [Fact]
    public void No_track_starts_while_the_music_is_muted()
    {
        Spawn(new MusicLooper { musicTracks = [first, second] });
        RunSeconds(10);
        SoundManager.Mute(SoundTrack.Music);
        // This passes second 60.5, when the next track would have started.
        RunSeconds(90);
        Assert.Single(speakers.Played);

        SoundManager.Unmute(SoundTrack.Music);
        Assert.Equal(1, MusicGain);
        RunSeconds(1);
        Assert.Equal(second, speakers.Played[^1].Clip);
    }

    [Theory]
    [InlineData(0, "[MusicLooper] No music tracks assigned."), InlineData(2, "[MusicLooper] Null track detected.")]
    public void A_faulty_playlist_gives_one_warning_and_no_music(int unsetTracks, string warning)
    {
        // The array holds only nulls, or nothing when its length is 0; two nulls must still give a
        // single warning.
        Spawn(new MusicLooper { musicTracks = new AudioClip?[unsetTracks] });
        RunSeconds(5);
        Assert.Equal([warning], Warnings);
        Assert.Empty(speakers.Played);
    }

    [Fact]
    public void A_scene_load_neither_restarts_the_music_nor_loses_the_button_sound()
    {
        SceneLoader.Register("Sounds", () => [SoundObjects.Music(), SoundObjects.CommonSounds()]);
        // The second load brings a second set of sound objects, yet the music may be recorded only
        // once.
        for (var loads = 0; loads < 2; loads++)
        {
            SceneLoader.Load("Sounds");
            RunSeconds(1);
        }

        CommonSoundPlayer.Instance?.PlayButtonPopSound();
        Assert.Equal(
            [(SoundBank.Music[0], SoundTrack.Music), (SoundBank.Button, SoundTrack.UI)],
            speakers.Played.Select(sound => (sound.Clip, sound.Track)));
    }
}

/*
 * Checks fades, mutes, saved settings and pitch variation by what SoundManager hands to a
 * SoundRecorder as its output. Launcher.Prepare acts as a new launch: it reads sound.json from the
 * test's folder again and resets the dice to the seed. A recorder made afterwards receives the
 * current gain of each track.
 */
using Twangkeep.Content;
using Twangkeep.Platform.Audio;
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Tests.Platform.Audio;

public sealed class SoundManagerTests : WorldTest
{
    private string SettingsFile => Path.Combine(Folder, "sound.json");

    [Fact]
    public void A_fade_follows_its_ease_and_goes_on_under_a_mute()
    {
        var speakers = new SoundRecorder();
        SoundManager.FadeTo(SoundTrack.Music, 0, 2, Ease.InCubic);
        RunSeconds(0.5f);
        SoundManager.Mute(SoundTrack.Music);
        Assert.Equal((0, 1), (speakers.Gains[SoundTrack.Music], speakers.Gains[SoundTrack.Effects]));

        RunSeconds(0.5f);
        SoundManager.Unmute(SoundTrack.Music);
        // Half of the 2 s have passed, the muted part included: 1 - 0.5 * 0.5 * 0.5 = 0.875.
        Assert.Equal(0.875f, speakers.Gains[SoundTrack.Music], 0.001f);
    }

    [Fact]
    public void Mutes_are_written_only_when_they_changed_and_apply_from_the_next_launch()
    {
        SoundManager.SaveSettings();
        Assert.False(File.Exists(SettingsFile));

        SoundManager.Mute(SoundTrack.Effects);
        SoundManager.SaveSettings();
        Launcher.Prepare(Folder, seed: 1);
        Assert.Equal([1, 0, 1], new SoundRecorder().Gains.Values);

        // The loaded mutes count as already saved, so no file comes back.
        File.Delete(SettingsFile);
        SoundManager.SaveSettings();
        Assert.False(File.Exists(SettingsFile));
    }

    /// <summary>
    /// The third text breaks off after a valid value, which must not be applied.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("null"), InlineData("""{"musicMuted": true, "effe"""), InlineData("""{"musicMuted": 3}""")]
    public void Damaged_settings_give_the_defaults(string text)
    {
        File.WriteAllText(SettingsFile, text);
        Launcher.Prepare(Folder, seed: 1);
        Assert.False(SoundManager.IsMuted(SoundTrack.Music));
        Assert.Single(Warnings);
    }

    [Fact]
    public void A_failed_write_is_logged_and_made_up_for_by_the_next()
    {
        // A directory in the file's place makes the write fail.
        Directory.CreateDirectory(SettingsFile);
        SoundManager.Mute(SoundTrack.Music);
        SoundManager.SaveSettings();
        Assert.Single(TakeErrors());

        Directory.Delete(SettingsFile);
        // Nothing changed since the failure, so the mute must still count as unsaved.
        SoundManager.SaveSettings();
        Assert.True(File.Exists(SettingsFile));
    }

    [Fact]
    public void Playing_varies_the_pitch_without_rolling_the_dice_or_synthesising()
    {
        var clip = new AudioClip("hit", 1, _ => { }) { PitchVariation = 0.1f };
        // The first number of seed 1; two sounds later the dice must still give it.
        var undisturbed = Dice.Fraction();
        Launcher.Prepare(Folder, seed: 1);
        var speakers = new SoundRecorder();

        SoundManager.Play(clip);
        SoundManager.Play(clip);

        Assert.NotEqual(speakers.Played[0].Pitch, speakers.Played[1].Pitch);
        Assert.All(speakers.Played, sound => Assert.InRange(sound.Pitch, 0.9f, 1.1f));
        Assert.Equal(undisturbed, Dice.Fraction());
        Assert.Null(clip.Samples);
    }
}

/*
 * Starts clips of constant level on a mixer and uses Listen to pull the next stretch of output, so
 * that an expected sample is simply level times volume times gain, summed over the sounds that
 * still play.
 */
using Twangkeep.Platform.Audio;

namespace Twangkeep.Tests.Platform.Audio;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();

    public MixerTests()
    {
        mixer.SetGain(SoundTrack.Music, 1);
        mixer.SetGain(SoundTrack.Effects, 1);
        // Gain changes are gradual, so this lets them arrive before a test listens.
        Listen(0.1f);
    }

    /// <summary>
    /// Twenty times 0.02 must come out as 0.4, while twenty times 1 must be held between 0.8 and
    /// 0.95.
    /// </summary>
    [Theory]
    [InlineData(0.02f, 0.399f, 0.401f), InlineData(1, 0.8f, 0.95f)]
    public void Twenty_sounds_at_once_all_play_and_never_clip(float level, float least, float most)
    {
        for (var i = 0; i < 20; i++)
        {
            mixer.Play(Steady(level), SoundTrack.Effects, 1, 1);
        }

        Assert.All(Listen(0.1f), sample => Assert.InRange(sample, least, most));
    }

    [Fact]
    public void A_flood_of_effects_never_takes_the_voice_of_the_music()
    {
        mixer.Play(Steady(0.25f, seconds: 0.5f), SoundTrack.Music, 1, 1);
        for (var i = 0; i < 2 * Mixer.VoiceCount; i++)
        {
            // These are silent, so a last sample of 0.25 can come only from the music.
            mixer.Play(Steady(0), SoundTrack.Effects, 1, 1);
        }

        Assert.Equal(0.25f, Listen(0.1f)[^1]);
    }

    [Fact]
    public void A_mute_silences_sounds_under_way_without_a_click()
    {
        mixer.Play(Steady(0.5f), SoundTrack.Effects, 1, 1);
        mixer.SetGain(SoundTrack.Effects, 0);
        var heard = Listen(0.02f);
        Assert.Equal((0.5f, 0), (heard[0], heard[^1]));
        Assert.True(heard.Zip(heard.Skip(1), (a, b) => a - b).Max() < 0.01f);
    }

    [Fact]
    public void A_repeat_within_the_gap_is_left_out_and_a_higher_pitch_ends_sooner()
    {
        var clip = Steady(0.1f, repeatGap: 0.1f);
        mixer.Play(clip, SoundTrack.Effects, 1, 2);
        // Follows at once on the first and is dropped; if it played, the level would be 0.2.
        mixer.Play(clip, SoundTrack.Effects, 1, 1);
        Assert.Equal(0.1f, Listen(0.2f)[^1]);

        mixer.Play(clip, SoundTrack.Effects, 0.5f, 1);
        // At 0.4 s both sound: 0.1 + 0.5 * 0.1 = 0.15. The first, at pitch 2, ends after 0.5 s, so
        // at 0.6 s only 0.05 is left.
        Assert.Equal(0.15f, Listen(0.2f)[^1], 0.001f);
        Assert.Equal(0.05f, Listen(0.2f)[^1], 0.001f);
    }

    [Fact]
    public void A_clip_that_is_ready_late_fades_in_and_still_ends_on_time()
    {
        var clip = new AudioClip("late", 2, samples => Array.Fill(samples, 0.5f));
        mixer.Play(clip, SoundTrack.Music, 1, 1);
        Assert.Equal(0, Listen(1).Max());

        clip.Prepare();
        var heard = Listen(0.9f);
        Assert.True(heard[0] < 0.01f);
        Assert.Equal(0.5f, heard[^1]);
        // 1 s, 0.9 s and 0.2 s make 2.1 s, past the clip's 2 s, so its end counts from the call to
        // Play.
        Assert.Equal(0, Listen(0.2f)[^1]);
    }

    private static AudioClip Steady(float level, float seconds = 1, float repeatGap = 0)
    {
        var clip = new AudioClip("steady", seconds, samples => Array.Fill(samples, level)) { RepeatGap = repeatGap };
        clip.Prepare();
        return clip;
    }

    private float[] Listen(float seconds)
    {
        var heard = new float[(int)(seconds * AudioClip.SampleRate)];
        mixer.Fill(heard);
        return heard;
    }
}

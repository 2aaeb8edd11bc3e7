/*
 * Renders the game's sounds to samples and measures them: the bank's clips for level, balance and
 * silent ends, and written notes for pitch.
 */
using Twangkeep.Content.Sounds;
using Twangkeep.Platform.Audio;

namespace Twangkeep.Tests.Content.Sounds;

public sealed class SoundBankTests
{
    [Fact]
    public void Every_clip_is_audible_below_full_scale_and_begins_and_ends_in_silence() =>
        Assert.All(SoundBank.All.AsParallel().Select(clip => (clip.Name, Samples: clip.Prepare())), clip =>
        {
            Assert.InRange(clip.Samples.Max(MathF.Abs), 0.1f, 0.9f);
            Assert.InRange(clip.Samples.Average(), -0.01f, 0.01f);
            Assert.Equal((0f, 0f), (clip.Samples[0], clip.Samples[^1]));
        });

    [Theory]
    [InlineData("A4", 440), InlineData("C4", 261.63f), InlineData("F#5", 739.99f), InlineData("Bb2", 116.54f)]
    public void A_written_note_sounds_at_its_pitch(string name, float hertz)
    {
        var note = Notes.Phrase(Instruments.Bell, 1, $"{name}:2");
        var second = note.Skip(AudioClip.SampleRate / 2).Take(AudioClip.SampleRate).ToList();
        // A tone passes from below zero to zero or above once a cycle, so a count over one second
        // is its frequency in hertz. C4 at 261.63 counts 261 or 262, hence the tolerance of one.
        var risingCrossings = second.Zip(second.Skip(1)).Count(pair => pair is ( < 0, >= 0));
        Assert.Equal(hertz, risingCrossings, 1f);
    }
}

/*
 * Builds the effects from lists of signal layers. Each property's initialiser calls Effect once,
 * which registers a clip in Clips and gives it Synthesise; that mixes the layers with Together,
 * adds them to the clip's buffer and lets Mastering set the peak. Because of that last step,
 * levels inside a recipe only balance its layers against one another. Static initialisers run from
 * top to bottom, so the order of the properties is also their order in All.
 */
using Twangkeep.Platform.Audio;
using static Twangkeep.Content.Sounds.Instruments;
using static Twangkeep.Content.Sounds.Notes;
using static Twangkeep.Content.Sounds.Signals;
using Signal = System.Collections.Generic.IEnumerable<float>;

namespace Twangkeep.Content.Sounds;

/// <summary>
/// Every sound of the game, as a recipe of layers. The peaks set the balance, so a clip is played at volume 1. The frequent
/// sounds that have a pitch keep to D and A, which suit both pieces of music.
/// </summary>
public static class SoundBank
{
    /// <summary>
    /// Stays above the properties, whose initialisers add to it; further down it would still be
    /// null when the first one runs. The settings below would likewise still be zero.
    /// </summary>
    private static readonly List<AudioClip> Clips = [];

    // How much a sound's pitch varies, and how soon it may be repeated.
    private static readonly (float Variation, float Gap) Tuned = (0.004f, 0.05f);
    private static readonly (float Variation, float Gap) Loose = (0.05f, 0.04f);
    private static readonly (float Variation, float Gap) Crowded = (0.12f, 0.08f);

    /// <summary>The effects and then the music: the order in which they are best prepared.</summary>
    public static IEnumerable<AudioClip> All => Clips.Concat(Music);

    public static AudioClip[] Music => [Tunes.Meadow, Tunes.March];

    /// <summary>
    /// Glide covers about 95% of the way in the time given: here the pitch has reached some 853
    /// hertz after 0.06 seconds.
    /// </summary>
    public static AudioClip Button { get; } = Effect("button", 0.1f, peak: 0.35f, Loose, () =>
    [
        Tone(Glide(330, 880, 0.06f), 1, 0.15f).Struck(0.1f, attack: 0.004f),
        Noise(_ => 2500).Struck(0.012f).Times(0.2f),
    ]);

    /// <summary>
    /// A level set before Driven decides how hard the peaks are rounded, since
    /// Times(2.4f).Driven(1) amounts to Tanh(2.4 * sample). A level set after it only changes the
    /// loudness.
    /// </summary>
    public static AudioClip Cannon { get; } = Effect("cannon", 0.55f, peak: 0.7f, Loose, () =>
    [
        Tone(Glide(230, 58, 0.12f), 1).Struck(0.4f).Driven(2.5f),
        Noise(Glide(1600, 260, 0.25f), 0.7f).Struck(0.55f).Times(2.4f).Driven(1),
        Noise(_ => 3000).Struck(0.03f).Times(0.4f),
    ]);

    /// <summary>
    /// The upper string is tuned 0.6% sharp, about 1.8 hertz above the exact octave of the lower
    /// one, which keeps the two from fusing into one tone.
    /// </summary>
    public static AudioClip RopeTwang { get; } = Effect("rope twang", 1.1f, peak: 0.55f, (0.02f, 0.04f), () =>
    [
        Pluck(Hertz("D3"), 1.1f, brightness: 1.5f, bend: 0.16f).Driven(1.6f),
        Pluck(Hertz("D4") * 1.006f, 0.9f, brightness: 1.2f, bend: 0.16f).Times(0.6f),
        Tone(Quivering(Hertz("A4"), 0.07f), 1, 0.5f, 0.3f).Struck(0.7f).Times(0.3f),
        Noise(_ => 1800).Struck(0.015f).Times(0.5f),
    ]);

    public static AudioClip WallKnock { get; } = Effect("wall knock", 0.12f, peak: 0.38f, Loose, () => [Block(440, 0.12f)]);

    public static AudioClip HeroRelease { get; } = Effect("hero release", 0.7f, peak: 0.3f, Tuned, () =>
    [
        Tone(Glide(200, 700, 0.07f), 1).Struck(0.09f),
        Phrase(Bell, 0.055f, "- D5 A5 D6:4").Times(0.6f),
    ]);

    /// <summary>
    /// Attack and release add up to the whole 0.17 seconds, so the noise swells and fades without a
    /// held part. It ends before the glide has settled, at about 760 hertz.
    /// </summary>
    public static AudioClip Swing { get; } = Effect("swing", 0.17f, peak: 0.16f, Crowded, () =>
        [Noise(Glide(2600, 600, 0.2f), 2.5f).Held(0.17f, 0.05f, 0.12f)]);

    public static AudioClip Shot { get; } = Effect("shot", 0.2f, peak: 0.3f, Crowded, () =>
    [
        Pluck(Hertz("A3"), 0.16f, brightness: 1.4f, bend: 0.3f),
        Noise(Glide(1500, 4200, 0.15f), 4).Held(0.2f, 0.03f, 0.16f).Times(0.7f),
    ]);

    /// <summary>
    /// The tone climbs from 450 to about 1150 hertz over its 0.32 seconds, wobbling by 60 hertz
    /// either way some 30 times a second.
    /// </summary>
    public static AudioClip Cast { get; } = Effect("cast", 0.32f, peak: 0.13f, Crowded, () =>
    [
        Tone(time => 450 + 2200 * time + 60 * MathF.Sin(time * 190), 1, 0.3f).Held(0.32f, 0.04f, 0.26f),
        Noise(Glide(1500, 5000, 0.4f), 5).Held(0.3f, 0.1f, 0.2f).Times(0.5f),
    ]);

    public static AudioClip Squelch { get; } = Effect("squelch", 0.2f, peak: 0.28f, Crowded, () =>
    [
        Tone(Glide(140, 420, 0.12f), 1, 0.4f).Struck(0.16f, attack: 0.01f),
        Noise(Glide(500, 1800, 0.15f), 6).Struck(0.2f, attack: 0.02f).Times(1.8f),
    ]);

    public static AudioClip Blast { get; } = Effect("blast", 0.5f, peak: 0.42f, Crowded, () =>
    [
        Drum(75, 0.3f).Driven(2),
        Noise(Glide(2400, 300, 0.25f)).Struck(0.5f).Times(2.2f).Driven(1),
        Tone(Glide(1400, 300, 0.2f), 1).Struck(0.25f).Times(0.3f),
    ]);

    public static AudioClip Hit { get; } = Effect("hit", 0.12f, peak: 0.38f, Crowded, () =>
    [
        Drum(150, 0.12f).Driven(1.5f),
        Noise(Glide(2000, 700, 0.06f), 1.5f).Struck(0.1f).Times(3).Driven(1),
        Block(520, 0.06f).Times(0.4f),
    ]);

    public static AudioClip Death { get; } = Effect("death", 0.35f, peak: 0.34f, Crowded, () =>
    [
        Tone(Glide(720, 130, 0.3f), 1, 0.3f, 0.15f).Struck(0.3f, attack: 0.008f),
        Noise(Glide(1400, 400, 0.3f)).Struck(0.35f, attack: 0.02f).Times(0.5f),
    ]);

    public static AudioClip Poof { get; } = Effect("poof", 0.35f, peak: 0.3f, Crowded, () =>
        [Noise(Glide(1800, 350, 0.25f), 1.5f).Struck(0.35f, attack: 0.025f), Drum(110, 0.12f).Times(0.4f)]);

    public static AudioClip Coin { get; } = Effect("coin", 0.4f, peak: 0.13f, (0.01f, 0.09f), () =>
        [Phrase(Bell, 0.05f, "A6 D7")]);

    public static AudioClip CastleHit { get; } = Effect("castle hit", 0.22f, peak: 0.42f, Crowded, () =>
    [
        Block(140, 0.16f).Driven(1.5f),
        Noise(Glide(1200, 500, 0.15f)).Struck(0.22f).Times(2).Driven(1),
    ]);

    /// <summary>
    /// The second, softer Block phrase waits 15 steps of 0.06 seconds, so it enters at 0.9 seconds
    /// and overlaps the end of the first.
    /// </summary>
    public static AudioClip CastleFall { get; } = Effect("castle fall", 1.8f, peak: 0.8f, Loose, () =>
    [
        Drum(48, 0.9f).Driven(3),
        Noise(Glide(1500, 180, 0.8f), 0.7f).Struck(1.8f).Times(2.4f).Driven(1),
        Phrase(Block, 0.06f, "-:3 F3:2 C3 A3:3 D3:2 B3:2 E3:3 G3:2").Times(0.7f),
        Phrase(Block, 0.06f, "-:15 C4:2 F3:3 D4 A3:2").Times(0.3f),
    ]);

    public static AudioClip Building { get; } = Effect("building", 2, peak: 0.4f, Loose, () =>
    [
        Phrase(Block, 0.08f, "D4:2 D4:2 A4:4 D4:2 D4:2 A4:4 E4:2 F#4:2 A4:2 D5:2"),
        Noise(Glide(250, 600, 1.5f)).Held(2, 0.2f, 0.5f).Times(0.2f),
    ]);

    /// <summary>
    /// The four tables share one rhythm: horns and drum strike together at steps 0, 3 and 6 and
    /// fill 12 steps, or 1.92 of the 2 seconds.
    /// </summary>
    public static AudioClip BossWarning { get; } = Effect("boss warning", 2, peak: 0.65f, Tuned, () =>
    [
        Phrase(Horn, 0.16f, "D4:2 - D4:2 - Eb4:6").Times(0.7f),
        Phrase(Horn, 0.16f, "A3:2 - A3:2 - Bb3:6").Times(0.7f),
        Phrase(Horn, 0.16f, "D3:2 - D3:2 - Eb3:6").Driven(2.5f),
        Phrase(Drum, 0.16f, "D2:3 D2:3 D2:6").Times(1.5f),
    ]);

    /// <summary>
    /// All five layers reach the final chord at step 12, which is 1.32 seconds in, so a change to
    /// the length of one table's opening has to be made in the others.
    /// </summary>
    public static AudioClip Win { get; } = Effect("win", 2.5f, peak: 0.65f, Tuned, () =>
    [
        Phrase(Horn, 0.11f, "D4 G4 B4 D5:2 B4 E5:3 F#5:3 G5:8"),
        Phrase(Horn, 0.11f, "-:3 B4:3 C5:3 A4:3 B4:8").Times(0.5f),
        Phrase(Horn, 0.11f, "G3:6 C3:3 D3:3 G3:8").Times(0.6f),
        Phrase(Bell, 0.11f, "-:12 G5 B5 D6 G6:5").Times(0.5f),
        Phrase(Drum, 0.11f, "G2:6 C2:3 D2:3 G2:6"),
    ]);

    /// <summary>
    /// The last chord falls on step 8, 1.44 seconds in, and the drum rests until then.
    /// </summary>
    public static AudioClip Loss { get; } = Effect("loss", 2.5f, peak: 0.55f, Tuned, () =>
    [
        Phrase(Horn, 0.18f, "B4:2 A4:2 G4:2 F#4:2 E4:5"),
        Phrase(Horn, 0.18f, "G4:2 E4:2 E4:2 D#4:2 B3:5").Times(0.5f),
        Phrase(Horn, 0.18f, "E3:2 C3:2 B2:4 E2:5").Times(0.6f),
        Phrase(Drum, 0.18f, "-:8 E2:4"),
    ]);

    private static AudioClip Effect(
        string name, float seconds, float peak, (float Variation, float Gap) repeats, Func<Signal[]> layers)
    {
        Clips.Add(new AudioClip(name, seconds, Synthesise) { PitchVariation = repeats.Variation, RepeatGap = repeats.Gap });
        return Clips[^1];

        void Synthesise(float[] samples)
        {
            // Layers that run past the clip's end are cut off there; Finish then fades the last
            // 0.02 seconds, so the cut makes no click.
            Together(layers()).AddTo(samples);
            Mastering.Finish(samples, peak);
        }
    }
}

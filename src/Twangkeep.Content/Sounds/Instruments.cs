using static Twangkeep.Content.Sounds.Signals;
using Signal = System.Collections.Generic.IEnumerable<float>;

namespace Twangkeep.Content.Sounds;

/// <summary>The band, and the voices of the effects that have a pitch.</summary>
public static class Instruments
{
    private const int StringHarmonics = 14;
    private const float HighestHarmonic = 9000;

    /// <summary>
    /// A string plucked near its end. The higher a harmonic, the sooner it dies; a hard pluck stretches the string, which
    /// then starts sharp by the share <paramref name="bend"/>.
    /// </summary>
    public static Signal Pluck(float hertz, float seconds, float brightness, float bend = 0) => Together(
        from harmonic in Enumerable.Range(1, StringHarmonics)
        where hertz * harmonic < HighestHarmonic
        select Tone(Glide(hertz * harmonic * (1 + bend), hertz * harmonic, 0.12f), 1)
            .Struck(seconds / (1 + (harmonic - 1) * 0.35f / brightness))
            .Times(MathF.Sin(harmonic * MathF.PI * 0.17f) / MathF.Pow(harmonic, 2 - brightness)));

    public static Signal Lute(float hertz, float seconds) => Pluck(hertz, seconds + 0.6f, brightness: 0.7f);

    public static Signal Harp(float hertz, float seconds) => Pluck(hertz, seconds + 0.8f, brightness: 0.5f).Times(1.8f);

    public static Signal Bass(float hertz, float seconds) =>
        Tone(_ => hertz, 1, 0.55f, 0.25f, 0.1f).Struck(seconds * 2.5f + 0.4f, attack: 0.008f).Held(seconds, 0.002f, 0.06f);

    public static Signal Flute(float hertz, float seconds) => Together(
        Tone(Wavering(hertz, 0.005f), 0.6f, 0.14f, 0.07f, 0.02f).Held(seconds + 0.02f, 0.035f, 0.09f),
        Noise(_ => hertz * 2, 6).Struck(0.12f, attack: 0.02f).Times(0.1f));

    /// <summary>Two voices a hair apart, which beat softly like a section of strings.</summary>
    public static Signal Pad(float hertz, float seconds) => Together(
        from detune in new[] { 0.998f, 1.002f }
        select Tone(_ => hertz * detune, 0.6f, 0.3f, 0.15f, 0.08f).Held(seconds + 0.15f, 0.25f, 0.3f));

    public static Signal Bell(float hertz, float seconds) => Together(
        Sine(hertz).Struck(seconds + 0.3f),
        Sine(hertz * 2).Struck(0.25f).Times(0.25f),
        Sine(hertz * 4).Struck(0.08f).Times(0.15f));

    public static Signal Horn(float hertz, float seconds) => Together(
        Tone(Wavering(hertz, 0.004f), 0.7f, 0.4f, 0.15f).Held(seconds + 0.04f, 0.02f, 0.09f),
        Tone(Wavering(hertz, 0.004f), 0, 0.1f, 0.25f, 0.25f, 0.16f, 0.1f, 0.05f, 0.03f).Struck(seconds * 1.1f, 0.04f));

    /// <summary>A knock on wood.</summary>
    public static Signal Block(float hertz, float seconds) => Together(
        Sine(hertz).Struck(seconds),
        Sine(hertz * 2.4f).Struck(seconds / 2).Times(0.5f),
        Noise(_ => hertz * 4).Struck(0.02f).Times(0.5f));

    public static Signal Shaker(float hertz, float seconds) => Noise(_ => hertz, 2).Struck(seconds, attack: 0.012f);

    public static Signal Drum(float hertz, float seconds) => Tone(Glide(hertz * 2.4f, hertz, 0.07f), 1, 0.2f).Struck(seconds);
}

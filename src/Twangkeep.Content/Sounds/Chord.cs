namespace Twangkeep.Content.Sounds;

/// <summary>A major or minor triad, from a name such as <c>G</c> or <c>F#m</c>.</summary>
internal sealed class Chord
{
    // Each voice keeps to one octave whatever the chord, so that it moves by small steps and stays out of the tune's way.
    private static readonly float LowestBass = Notes.Hertz("E2") - 1;
    private static readonly float LowestInner = Notes.Hertz("G3") - 1;

    private readonly float[] tones;

    public Chord(string name)
    {
        var root = Notes.Hertz(name.TrimEnd('m') + "2");
        int[] semitones = [0, name.EndsWith('m') ? 3 : 4, 7];
        tones = [.. semitones.Select(interval => root * MathF.Pow(2, interval / 12f))];
    }

    /// <summary>The root, third or fifth, written 1, 3 or 5, in the bass's octave.</summary>
    public float Bass(int degree) => IntoOctave(tones[degree / 2], LowestBass);

    /// <summary>The chord's notes in the middle octave, counted upward from 1; from 4 on they repeat an octave higher.</summary>
    public float Inner(int number) =>
        number > tones.Length
            ? 2 * Inner(number - tones.Length)
            : tones.Select(tone => IntoOctave(tone, LowestInner)).Order().ElementAt(number - 1);

    private static float IntoOctave(float hertz, float lowest) => hertz / MathF.Pow(2, MathF.Floor(MathF.Log2(hertz / lowest)));
}

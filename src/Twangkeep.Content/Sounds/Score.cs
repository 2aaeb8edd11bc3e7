/*
 * Arranges a score into single notes and mixes them into one clip. ToClip works out the length and
 * hands over Perform, which fills the buffer. Perform takes its notes from Sounds, which lays the
 * sections end to end and adds the closing chord, while SoundsOf writes out one section with times
 * counted from its own start. Melodies and patterns count steps, chords count bars, and both
 * become seconds here.
 */
using Twangkeep.Platform.Audio;
using static Twangkeep.Content.Sounds.Instruments;

namespace Twangkeep.Content.Sounds;

/// <summary>A piece of music: its sections, and the one-bar patterns with which the band accompanies their chords.</summary>
internal sealed class Score
{
    private const float Peak = 0.26f;
    private const float ClosingSeconds = 3;
    private const float StrumSeconds = 0.03f;
    private const float OffbeatLevel = 0.8f;

    private const float LeadLevel = 1;
    private const float CountermelodyLevel = 0.4f;
    private const float BassLevel = 0.8f;
    private const float LuteLevel = 0.55f;
    private const float PadLevel = 0.1f;

    /// <summary>
    /// Percussion patterns name these keys, and an unknown name throws. A part keeps its own
    /// length, so the number after a colon only delays the next beat: drum:2 still sounds for 0.22
    /// seconds.
    /// </summary>
    private static readonly Dictionary<string, (Instrument Instrument, float Hertz, float Seconds, float Level)> Kit = new()
    {
        ["drum"] = (Drum, 62, 0.22f, 0.8f),
        ["block"] = (Block, Notes.Hertz("B4"), 0.07f, 0.3f),
        ["shake"] = (Shaker, 7000, 0.08f, 0.1f),
    };

    public required float StepSeconds { get; init; }

    public required int StepsPerBar { get; init; }

    /// <summary>Its notes are those of <see cref="Chord.Bass"/>.</summary>
    public required string BassPattern { get; init; }

    /// <summary>Its notes are those of <see cref="Chord.Inner"/>.</summary>
    public required string LutePattern { get; init; }

    public required string[] PercussionPatterns { get; init; }

    public required Section[] Sections { get; init; }

    /// <summary>The chord and the melody's note on which the piece comes to rest.</summary>
    public required (string Chord, string Note) Close { get; init; }

    private float BarSeconds => StepsPerBar * StepSeconds;

    public AudioClip ToClip(string name) =>
        new(name, Sections.Sum(section => section.Bars) * BarSeconds + ClosingSeconds, Perform);

    private void Perform(float[] samples)
    {
        // A piece has some thousand notes but only a hundred different ones. One buffer serves them all.
        var note = new List<float>();
        foreach (var alike in Sounds().GroupBy(sound => (sound.Instrument, sound.Hertz, sound.Seconds)))
        {
            note.Clear();
            // Stored as a list because a lazy signal would be synthesised again for each repeat.
            // AddTo reads it to the end before the next group clears it.
            note.AddRange(alike.Key.Instrument(alike.Key.Hertz, alike.Key.Seconds));
            foreach (var sound in alike)
            {
                note.Times(sound.Level).AddTo(samples, sound.Start);
            }
        }

        // The room comes first, so that Finish measures the peak with the echoes in it and fades
        // them out too.
        Mastering.AddRoom(samples);
        Mastering.Finish(samples, Peak);
    }

    private IEnumerable<Sound> Sounds()
    {
        var sounds = new List<Sound>();
        var start = 0f;
        foreach (var section in Sections)
        {
            // AddRange runs the lazy query at once, while start still belongs to this section.
            // Left lazy, every section would use the final value.
            sounds.AddRange(SoundsOf(section).Select(sound => sound with { Start = start + sound.Start }));
            start += section.Bars * BarSeconds;
        }

        var chord = new Chord(Close.Chord);
        return
        [
            .. sounds,
            new(Flute, Notes.Hertz(Close.Note), start, ClosingSeconds / 2, LeadLevel),
            new(Bass, chord.Bass(1), start, ClosingSeconds / 2, BassLevel),
            .. from number in Enumerable.Range(1, 5)
               select new Sound(Lute, chord.Inner(number), start + number * StrumSeconds, ClosingSeconds / 2, LuteLevel),
        ];
    }

    private IEnumerable<Sound> SoundsOf(Section section) =>
    [
        .. Line(section.Melody, section.Lead, LeadLevel, (name, _) => Notes.Hertz(name)),
        .. Line(section.Countermelody, Horn, CountermelodyLevel, (name, _) => Notes.Hertz(name)),
        .. Line(EveryBar(BassPattern, section), Bass, BassLevel, (name, bar) => section.ChordAt(bar).Bass(int.Parse(name))),
        .. Line(EveryBar(LutePattern, section), Lute, LuteLevel, (name, bar) => section.ChordAt(bar).Inner(int.Parse(name))),
        .. from chord in Notes.Read(section.Chords)
           from number in Enumerable.Range(1, 3)
           let hertz = new Chord(chord.Name).Inner(number)
           select new Sound(Pad, hertz, chord.Start * BarSeconds, chord.Length * BarSeconds, PadLevel),
        .. from pattern in section.HasPercussion ? PercussionPatterns : []
           from beat in Notes.Sounding(EveryBar(pattern, section))
           let part = Kit[beat.Name]
           select new Sound(part.Instrument, part.Hertz, beat.Start * StepSeconds, part.Seconds, part.Level * Stress(beat.Start)),
    ];

    /// <summary>
    /// The bar handed on is fractional: with 8 steps to a bar, step 12 gives 1.5 and so finds the
    /// second chord of a bar split as C:0.5 D:0.5.
    /// </summary>
    private IEnumerable<Sound> Line(string table, Instrument instrument, float level, Func<string, float, float> hertzInBar) =>
        from note in Notes.Sounding(table)
        let hertz = hertzInBar(note.Name, note.Start / StepsPerBar)
        select new Sound(instrument, hertz, note.Start * StepSeconds, note.Length * StepSeconds, level * Stress(note.Start));

    /// <summary>
    /// The division is of whole numbers: with 8 steps to a bar, steps 0 and 4 are stressed, and
    /// with 6, steps 0 and 3.
    /// </summary>
    private float Stress(float step) => step % (StepsPerBar / 2) == 0 ? 1 : OffbeatLevel;

    /// <summary>
    /// A pattern must fill exactly StepsPerBar steps. Bar lines are ignored in reading, so a
    /// shorter one would pull each later bar ahead of its chords.
    /// </summary>
    private static string EveryBar(string pattern, Section section) => string.Join('|', Enumerable.Repeat(pattern, section.Bars));

    private readonly record struct Sound(Instrument Instrument, float Hertz, float Start, float Seconds, float Level);
}

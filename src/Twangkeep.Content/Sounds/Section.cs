namespace Twangkeep.Content.Sounds;

/// <summary>Some bars of a piece. The tables are those of <see cref="Notes"/>; the chords' lengths count bars.</summary>
internal sealed record Section(string Chords, string Melody = "")
{
    public Instrument Lead { get; init; } = Instruments.Flute;

    /// <summary>A slower line under the melody, for the horn.</summary>
    public string Countermelody { get; init; } = "";

    public bool HasPercussion { get; init; } = true;

    public int Bars => (int)Notes.Read(Chords).Sum(chord => chord.Length);

    public Chord ChordAt(float bar) => new(Notes.Read(Chords).Last(chord => chord.Start <= bar).Name);
}

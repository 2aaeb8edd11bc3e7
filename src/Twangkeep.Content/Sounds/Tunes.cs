/*
 * Writes out two pieces as scores and turns them into clips through ToClip. Their tunes, bridges
 * and duets are shared sections, which the scores put in order and vary by lead or percussion.
 * These fields stand above the clips because static initialisers run from top to bottom. A melody
 * or countermelody must fill as many steps as its chords have bars times StepsPerBar, or it slides
 * against the accompaniment.
 */
using Twangkeep.Platform.Audio;
using static Twangkeep.Content.Sounds.Instruments;

namespace Twangkeep.Content.Sounds;

/// <summary>The music. A step is an eighth note.</summary>
internal static class Tunes
{
    /// <summary>
    /// Eight bars of 8 steps, 64 in all. The seventh bar changes chord at its fifth step, just
    /// where the melody moves to F#5.
    /// </summary>
    private static readonly Section MeadowTune = new(
        "G | C | G | D | Em | C | Am:0.5 D:0.5 | G",
        """
        D5 G5:2 A5 B5:2 G5:2 | E5 G5:2 A5 G5:2 E5:2 | D5 G5:2 A5 B5 D6 B5 G5 | A5:3 F#5 D5:3 -
        E5 G5:2 A5 B5:2 G5:2 | C6:2 B5 A5 G5:2 E5:2 | A5:2 C6 A5 F#5:2 D5 F#5 | G5:6 -:2
        """);

    /// <summary>
    /// Ends on D, which leads back to the G that opens MeadowDuet.
    /// </summary>
    private static readonly Section MeadowBridge = new(
        "C | D | Bm | Em | C | G | Am | D",
        """
        E5:3 D5 C5:2 E5:2  | F#5:3 E5 D5:2 A5:2 | B5:3 A5 F#5:2 D5:2  | E5 F#5 G5:4 -:2
        G5:3 F#5 E5:2 G5:2 | D5:3 C5 B4:2 D5:2  | C5:2 E5:2 A5:2 G5:2 | F#5:2 E5 F#5 D5:3 -
        """);

    /// <summary>
    /// A copy of the tune, so a change to MeadowTune's melody or chords reaches this section too.
    /// </summary>
    private static readonly Section MeadowDuet =
        MeadowTune with { Countermelody = "B4:8 | C5:8 | B4:4 G4:4 | F#4:4 A4:4 | G4:4 B4:4 | E5:4 C5:4 | C5:4 A4:4 | B4:6 -:2" };

    /// <summary>
    /// Bars have 6 steps here, so the melody adds up to 48, and the split seventh bar gives three
    /// steps to each chord.
    /// </summary>
    private static readonly Section JigTune = new(
        "Em | Em | D | D | Em | G | C:0.5 D:0.5 | Em",
        """
        E5:2 B4 E5 F#5 G5 | B5:2 G5 E5:2 G5  | F#5:2 D5 A4 D5 F#5  | A5:2 F#5 D5:3
        E5:2 B4 E5 F#5 G5 | B5:2 D6 B5 A5 G5 | E5 G5 E5 F#5 A5 F#5 | E5:5 -
        """);

    /// <summary>
    /// The closing B chord, with D#5 in the melody, leads back to the E minor on which JigDuet
    /// starts.
    /// </summary>
    private static readonly Section JigBridge = new(
        "G | D | Em | Bm | C | G | Am | B",
        """
        B4:3 D5:2 G5    | F#5:3 D5:3      | G5:2 F#5 E5:2 G5 | F#5:3 B4:3
        C5:2 E5 G5:2 E5 | D5:2 B4 G4:2 B4 | A4 C5 E5 A5:2 G5 | F#5:3 D#5:2 -
        """);

    private static readonly Section JigDuet =
        JigTune with { Countermelody = "G4:6 | E4:3 B4:3 | A4:6 | F#4:3 A4:3 | G4:6 | G4:3 D5:3 | C5:3 A4:3 | G4:5 -" };

    /// <summary>A stroll in G major.</summary>
    public static AudioClip Meadow { get; } = new Score
    {
        StepSeconds = 0.27f,
        StepsPerBar = 8,
        BassPattern = "1:3 1 1:2 5:2",
        LutePattern = "1 3 2 3 1 3 4 3",
        PercussionPatterns = ["drum:2 block drum drum:2 block:2", "- shake - shake - shake - shake"],
        Sections =
        [
            new("G | C:0.5 D:0.5") { HasPercussion = false },
            MeadowTune with { Lead = Bell },
            MeadowBridge,
            MeadowDuet,
            new("C:0.5 D:0.5", "E5 G5 C6:2 A5 F#5 D5 F#5") { HasPercussion = false },
        ],
        Close = ("G", "G5"),
    }.ToClip("meadow");

    /// <summary>A marching jig in E minor.</summary>
    public static AudioClip March { get; } = new Score
    {
        StepSeconds = 0.195f,
        StepsPerBar = 6,
        BassPattern = "1:3 1:2 5",
        LutePattern = "1 2 3 4 3 2",
        PercussionPatterns = ["drum:3 block:2 drum", "shake - shake shake - shake"],
        Sections =
        [
            new("Em | Em"),
            JigTune with { Lead = Harp, HasPercussion = false },
            JigTune,
            JigBridge with { Lead = Horn },
            JigDuet with { Lead = Bell },
            JigBridge with { HasPercussion = false },
            JigDuet,
            new("C:0.5 D:0.5", "E5 G5 E5 F#5 A5 F#5"),
        ],
        Close = ("Em", "E5"),
    }.ToClip("march");
}

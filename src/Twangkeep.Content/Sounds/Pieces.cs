/*
 * Renders two bell phrases as six-second clips with a peak of 0.3; each table fills 12 steps of
 * 0.4 seconds, or 4.8 in all.
 */
using Twangkeep.Platform.Audio;

namespace Twangkeep.Content.Sounds;

internal static class Pieces
{
    public static AudioClip Meadow { get; } = Tune("meadow", "D5 G5:2 B5 A5:2 G5 E5:2 D5:3");

    public static AudioClip March { get; } = Tune("march", "E5:2 B4 E5 G5:2 F#5 E5 D5:2 B4:2");

    private static AudioClip Tune(string name, string table) => new(name, 6, samples =>
    {
        Notes.Phrase(Instruments.Bell, 0.4f, table).AddTo(samples);
        Mastering.Finish(samples, 0.3f);
    });
}

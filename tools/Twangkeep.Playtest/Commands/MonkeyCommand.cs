using Twangkeep.Playtest.HardUse;

namespace Twangkeep.Playtest.Commands;

/// <summary>Uses a freshly installed game at random. The same seed makes the same run.</summary>
public static class MonkeyCommand
{
    public static object Run(int seed, int frames)
    {
        using var sandbox = new Sandbox(seed);
        var run = new MonkeyRun(frames);
        run.Run(new Random(seed));
        Console.WriteLine($"Reached: {run.Itinerary}");
        return new { run.Frames, run.Itinerary.MatchesStarted, sandbox.Errors, Violations = run.Violations.Count };
    }
}

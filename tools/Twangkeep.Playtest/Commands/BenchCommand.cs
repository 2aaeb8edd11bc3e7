/*
 * Measures a match, two sizes of crowd and the opening of the upgrade track, and condenses the
 * frame times into a few figures. Run plays one round to warm up and then the measured rounds,
 * each made of four scripts. Time gives every script its own sandbox, and a hand that runs its
 * frames through a meter. A script that did not do what it should throws, so no figure comes from
 * a failed run.
 */
using Twangkeep.Game.Menu.Track;
using Twangkeep.Platform;
using Twangkeep.Playtest.Players;
using Twangkeep.Playtest.Speed;

namespace Twangkeep.Playtest.Commands;

/// <summary>Times the real scenes. The figures mean something only in a Release build.</summary>
public static class BenchCommand
{
    private const int Seed = 1;
    private const int LargeCrowd = 200;
    private const int SmallCrowd = 50;
    private const float CrowdSeconds = 30;

    /// <summary>Each figure is the median of this many rounds, so that one disturbed round does not decide it.</summary>
    private const int Rounds = 3;

    public static object Run()
    {
        // This round only lets the runtime compile the hot code.
        RunRound();
        // ToList plays the rounds here, once. Left lazy, the query would replay them for every
        // call of Median.
        var rounds = Enumerable.Range(0, Rounds).Select(_ => RunRound()).ToList();
        var crowdMeanMs = Median(round => round.Large.MeanMs);
        // Speedup is the game time of a frame over the mean time it took, so a mean of a hundredth
        // of a frame gives 100. Growth compares 200 fighters with 50: about 4 means that the cost
        // rises in step with the crowd, and more means that it rises faster.
        return new
        {
            MatchSpeedup = Math.Round(GameLoop.FrameTime * 1000 / Median(round => round.Match.MeanMs)),
            MatchBytesPerFrame = Median(round => round.Match.Bytes / round.Match.Frames),
            CrowdP99Ms = Math.Round(Median(round => round.Large.PercentileMs(99)), 2),
            CrowdGrowth = Math.Round(crowdMeanMs / Median(round => round.Small.MeanMs), 2),
            TrackOpenMs = Math.Round(Median(round => round.Track.PercentileMs(100)), 2),
            CrowdMeanMs = Math.Round(crowdMeanMs, 2),
        };

        // Sorts the rounds afresh for each figure, so two figures may come from different rounds.
        // With 3 rounds it takes index 1, the middle one; an even count would give the upper of
        // the two middle values.
        double Median(Func<Round, double> figure) => rounds.Select(figure).Order().ElementAt(Rounds / 2);
    }

    private static Round RunRound() => new(
        Time(PlayMatch),
        Time((hand, meter) => HoldCrowd(hand, meter, LargeCrowd)),
        Time((hand, meter) => HoldCrowd(hand, meter, SmallCrowd)),
        Time(OpenTrack));

    /// <summary>Runs a script on a fresh game. The script clears the meter where the part to be measured begins.</summary>
    private static FrameMeter Time(Action<Hand, FrameMeter> script)
    {
        using var sandbox = new Sandbox(Seed);
        var meter = new FrameMeter();
        // Every frame the hand runs goes through the meter, so a script is timed simply by using
        // its hand.
        script(new Hand(meter.RunFrame), meter);
        Require(sandbox.Errors == 0, "errors were logged");
        return meter;
    }

    /// <summary>
    /// Leaves the meter uncleared, so the figures cover all the frames that the hand runs.
    /// </summary>
    private static void PlayMatch(Hand hand, FrameMeter _)
    {
        Sandbox.EnterMatch(arena: 1, level: 1);
        Require(new MatchPlayer(hand, Skill.Skilled).Play().Finished, "the match did not end");
    }

    private static void HoldCrowd(Hand hand, FrameMeter meter, int size)
    {
        Sandbox.EnterMatch(arena: 1, level: 1);
        var crowd = new Crowd(hand, size);
        // Drops the frames spent on building the crowd.
        meter.Clear();
        hand.Wait(CrowdSeconds);
        Require(crowd.LiveFighters == size, $"only {crowd.LiveFighters} of {size} fighters are alive");
        // Asks for more than one hit per fighter every 4 seconds, so 200 fighters need over 1500
        // in 30 seconds. A crowd that merely stands about would make the figure look too good.
        Require(crowd.Hits > size * CrowdSeconds / 4, $"{size} fighters landed only {crowd.Hits} hits");
    }

    private static void OpenTrack(Hand hand, FrameMeter meter)
    {
        var guide = new Guide(hand);
        guide.ActUntil(() => Buttons.InReach("Upgrades") is not null);
        // Clears after the wait for the button, so that only the press and the frames it runs are
        // measured.
        meter.Clear();
        guide.Press("Upgrades");
        Require(World.Find<BounceUpgradePopupMainMenu>() is { IsShown: true }, "the track did not open");
    }

    private static void Require(bool condition, string otherwise)
    {
        if (!condition)
        {
            throw new InvalidOperationException($"The measurement is void: {otherwise}.");
        }
    }

    private sealed record Round(FrameMeter Match, FrameMeter Large, FrameMeter Small, FrameMeter Track);
}

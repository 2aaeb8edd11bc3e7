/*
 * Alternates stretches of random gestures with proofs that the game can still move on, until the
 * frame limit is reached. The monkey and the proof share one Hand built on RunFrame, so the frames
 * that either lets pass are stepped, drawn, counted and checked in the same place. RunFrame ends
 * the run by throwing from inside whatever gesture is under way, and Run catches that.
 */
using Twangkeep.Platform;
using Twangkeep.Platform.Input;
using Twangkeep.Platform.Rendering;
using Twangkeep.Playtest.Players;

namespace Twangkeep.Playtest.HardUse;

/// <summary>Lets the monkey loose on the running game for a number of frames, and watches over the invariants.</summary>
internal sealed class MonkeyRun(int frameLimit)
{
    private const int FramesBetweenChecks = 5;

    /// <summary>After about this long the monkey is interrupted, wherever it is, for a proof that the game can go on.</summary>
    private const int MeanFramesBetweenProofs = 6000;

    private readonly DrawList drawList = new();

    public Itinerary Itinerary { get; } = new();

    public HashSet<string> Violations { get; } = [];

    public int Frames { get; private set; }

    public void Run(Random random)
    {
        var hand = new Hand(RunFrame);
        var monkey = new Monkey(hand, random);
        try
        {
            while (true)
            {
                // The stretch is drawn from 0 to 11,999 frames and compared only between gestures,
                // so the last gesture may overrun it.
                for (var pause = Frames + random.Next(2 * MeanFramesBetweenProofs); Frames < pause;)
                {
                    monkey.Act();
                }

                ProveWayOn(hand);
            }
        }
        catch (OperationCanceledException)
        {
            // Covers the frames since the last regular check: with a limit of 103, that one came
            // at frame 100.
            Check();
        }
    }

    private void ProveWayOn(Hand hand)
    {
        // A press may still be held here, since Drag does not always let go.
        InputQueue.LoseFocus();
        if (Invariants.CanMoveOn(hand))
        {
            Itinerary.Note("way on proved");
            return;
        }

        Report($"No input moves the game on from {SceneLoader.CurrentScene}.");
    }

    private void RunFrame()
    {
        // Tested before the step, so exactly frameLimit frames are run, and none for a limit of
        // zero. Frames then stays put, and a further call throws again.
        if (Frames == frameLimit)
        {
            throw new OperationCanceledException();
        }

        GameLoop.Step();
        GameLoop.Draw(drawList);
        Itinerary.Look();
        if (++Frames % FramesBetweenChecks == 0)
        {
            Check();
        }
    }

    private void Check() => Invariants.FindViolations().ForEach(Report);

    private void Report(string violation)
    {
        // A violation that lasts is printed once, with the frame at which it was first seen, as
        // long as its text stays the same.
        if (Violations.Add(violation))
        {
            Console.Error.WriteLine($"Frame {Frames}: {violation}");
        }
    }
}

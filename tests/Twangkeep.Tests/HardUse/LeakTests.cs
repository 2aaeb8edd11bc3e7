/*
 * Takes a baseline after one trip from menu to match and back, repeats the trip, and then demands
 * the same count of objects, handlers, tweens and bodies, and memory within a fixed slack.
 */
using Twangkeep.Game.Foundation;
using Twangkeep.Platform.Physics;
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Tests.HardUse;

public sealed class LeakTests : ShippedGameTest
{
    private const int RoundTrips = 50;

    /// <summary>Room for lists that have grown. One scene kept alive would take several times this.</summary>
    private const long MemorySlack = 256 * 1024;

    [Fact]
    public void Round_trips_from_menu_to_match_leave_nothing_behind()
    {
        // The first trip creates what is kept for good, so it must come before the baseline.
        MakeRoundTrip();
        var (census, memory) = (Census(), GC.GetTotalMemory(forceFullCollection: true));

        for (var trip = 1; trip < RoundTrips; trip++)
        {
            MakeRoundTrip();
        }

        Assert.Equal(census, Census());
        Assert.InRange(GC.GetTotalMemory(forceFullCollection: true), 0, memory + MemorySlack);
    }

    private static void MakeRoundTrip()
    {
        PlayUntilBloodIsDrawn();
        GiveUp();
    }

    private static (int Objects, int Handlers, int Tweens, int Bodies) Census() => (
        World.Roots.Sum(root => CountTree(root.Transform)), EventBus.HandlerCount,
        TweenRunner.PlayingCount, PhysicsWorld.BodyCount);

    /// <summary>
    /// Counts the node itself too, so one with two leaf children gives 1 + 1 + 1 = 3.
    /// </summary>
    private static int CountTree(Transform node) => 1 + node.Children.Sum(CountTree);
}

using Twangkeep.Game.Battle.Units;
using Twangkeep.Platform.Input;
using Twangkeep.Platform.Rendering;
using Twangkeep.Playtest.Players;
using Twangkeep.Playtest.Speed;

namespace Twangkeep.Tests.HardUse;

/// <summary>A frame in which nothing is created allocates nothing.</summary>
public sealed class AllocationTests : ShippedGameTest
{
    [Fact]
    public void The_menu_idles_and_scrolls_for_free()
    {
        Assert.Equal(0, BytesOnRepeat(hand => hand.Wait(1)));
        GoToHomeScreen();
        Assert.Equal(0, BytesOnRepeat(hand => hand.Wait(1)));

        Guide.Press("Upgrades");
        Assert.Equal(0, BytesOnRepeat(hand =>
        {
            InputQueue.MovePointer(Screen.Size / 2);
            InputQueue.TurnWheel(10);
            hand.Wait(1);
        }));
    }

    [Fact]
    public void The_cannon_patrols_and_an_enemy_walks_for_free()
    {
        PlayUntilMatchBegins();
        Hand.WaitUntil(() => World.Find<Unit>() is not null);
        Assert.Equal(0, BytesOnRepeat(hand => hand.Wait(0.6f)));
    }

    /// <summary>The first time fills caches and grows lists; the second is measured.</summary>
    private static long BytesOnRepeat(Action<Hand> script)
    {
        var meter = new FrameMeter();
        script(new Hand(meter.RunFrame));
        meter.Clear();
        script(new Hand(meter.RunFrame));
        return meter.Bytes;
    }
}

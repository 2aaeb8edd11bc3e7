using Twangkeep.Content.Templates.Fighters;
using Twangkeep.Game.Battle.Machine.Board;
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
    public void The_cannon_patrols_a_rope_is_dragged_and_a_fighter_walks_for_free()
    {
        // The wave's first enemy has to go: it is a slime, and each of its hops is a new tween.
        Guide.ActUntil(() => World.Find<RopeNode>() is not null);
        Hand.WaitUntil(() => World.Find<Unit>() is not null);
        World.Find<Unit>()?.Die();
        var node = Camera.Main.WorldToScreen(World.FindAll<RopeNode>()[0].Transform.Position);
        var goblin = FighterTemplates.Enemies.Single(enemy => enemy.Name == "goblin").Create(new Vector2(4, Lane.Middle));
        InputQueue.MovePointer(node);
        InputQueue.Press();

        Assert.Equal(0, BytesOnRepeat(hand =>
        {
            InputQueue.MovePointer(node += new Vector2(0, 150));
            hand.Wait(1);
        }));
        Assert.True(goblin.Transform.Position.X < 4 && !RopeManager.Required.IsSelectedRopeNull());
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

/*
 * Exercises the machine's cannon: its reload, its shots, the taps it refuses, its patrol and what
 * the end of a wave clears. The world comes from MachineTest and stands between waves, so a test
 * that needs reloading or firing starts a wave first. Time and taps are simulated, and results are
 * read from the gauge, the ball count and the balls found in the world.
 */
using Twangkeep.Game.Battle.Machine.Balls;
using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Tests.Game.Battle.Machine;

public sealed class CannonTests : MachineTest
{
    private static readonly Vector2 OpenField = new(900, 300);

    [Fact]
    public void It_reloads_a_ball_every_three_seconds_of_a_wave_until_it_is_full()
    {
        // Between waves the reload stands still with a full slider: five seconds would otherwise
        // have loaded a ball.
        RunSeconds(5);
        AssertGauge("0 / 3", 1);

        StartWave();
        RunSeconds(1.5f);
        AssertGauge("0 / 3", 0.5f);
        // 3.3 seconds of the wave have now passed: one ball after three, and 0.3 of the next three
        // makes 0.1.
        RunSeconds(1.8f);
        AssertGauge("1 / 3", 0.1f);
        // 13.3 seconds would be enough for four balls, but loading stops at three and the slider
        // rests at 1.
        RunSeconds(10);
        AssertGauge("3 / 3", 1);

        Click(OpenField);
        RunSeconds(1.5f);
        AssertGauge("2 / 3", 0.5f);
    }

    [Fact]
    public void A_tap_fires_straight_down_and_the_next_must_wait_half_a_second()
    {
        StartWave();
        Cannon.currentBallCount = 3;
        Click(OpenField);
        AssertNear(new Vector2(0, -10), BodyOf(World.Find<HeroBall>()!).Velocity, tolerance: 0.4f);
        Assert.True(Cannon.cannonObject!.LocalPosition.Y > 0);

        // The early tap takes no ball, and by now the cannon is back from the kick that the shot
        // gave it.
        RunSeconds(0.35f);
        Click(OpenField);
        Assert.Equal((2, Vector2.Zero), (Cannon.currentBallCount, Cannon.cannonObject.LocalPosition));

        RunSeconds(0.15f);
        Click(OpenField);
        Assert.Equal((1, 2), (Cannon.currentBallCount, World.FindAll<HeroBall>().Count));
    }

    [Theory]
    [InlineData("between waves"), InlineData("empty"), InlineData("on a node"), InlineData("on a button")]
    public void A_tap_fires_nothing_and_takes_no_ball(string when)
    {
        NewRope();
        World.Add(Widget.Box("UI").With(new Canvas())
            .Holding(Widget.Box("Button").Anchored(Anchor.Top, 200, 200).With(new Button())));
        GameManager.Required.SetGameState(when == "between waves" ? GameState.Preparation : GameState.InGame);
        // Two balls are loaded in all cases but the empty one, so only the named obstacle can hold
        // back the shot.
        var loaded = Cannon.currentBallCount = when == "empty" ? 0 : 2;
        RunFrames();

        Click(when switch { "on a node" => OnScreen(Cell(1, 1)), "on a button" => new Vector2(540, 1900), _ => OpenField });
        Assert.Equal((loaded, null), (Cannon.currentBallCount, World.Find<HeroBall>()));
    }

    [Fact]
    public void It_patrols_from_one_boundary_exactly_to_the_other()
    {
        // Waiting for the right boundary first makes the timed run one full crossing. The exact
        // comparison works only if the cannon stops on the boundary and never steps over it.
        RunUntil(() => Cannon.Transform.Position.X == Cannon.moveBoundaryRight, limitSeconds: 5);
        var seconds = RunUntil(() => Cannon.Transform.Position.X == Cannon.moveBoundaryLeft, limitSeconds: 5);
        Assert.Equal((Cannon.moveBoundaryRight - Cannon.moveBoundaryLeft) / Cannon.moveSpeed, seconds, tolerance: 0.02f);
    }

    [Fact]
    public void The_end_of_a_wave_removes_the_balls_in_play_and_restarts_the_reload_but_keeps_the_loaded_ones()
    {
        StartWave();
        // Four seconds load one ball and start the next. Throw launches without drawing on the
        // loaded count, so that ball must still be there at the end.
        RunSeconds(4);
        Throw(Cell(0, 5), default).SceneObject.Destroy();
        Throw(Cell(0, 5), default);
        RunFrames();

        EventBus.Publish(new WaveCompletedEvent(0, 0));
        RunFrames();
        Assert.Null(World.Find<HeroBall>());
        Assert.Equal(Vector2.Zero, Assert.Single(World.FindAll<Unit>()).Transform.LocalScale);
        AssertGauge("1 / 3", 0);
    }

    private void AssertGauge(string text, float reload)
    {
        Assert.Equal(text, Cannon.currentBallCountText.Text);
        Assert.Equal(reload, Cannon.slider.Value, tolerance: 0.02f);
    }
}

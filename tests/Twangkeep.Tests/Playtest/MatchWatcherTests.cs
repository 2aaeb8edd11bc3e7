/*
 * Sabotages one ball in a real match and checks that the watcher reports exactly one loss. The
 * guide plays until a ball can bounce, the fault is applied to it, and play goes on until a wave
 * is completed, which leaves time for the loss to be noticed.
 */
using Twangkeep.Game.Battle.Machine.Balls;
using Twangkeep.Platform.Physics;
using Twangkeep.Playtest;
using Twangkeep.Playtest.Players;
using Twangkeep.Tests.HardUse;

namespace Twangkeep.Tests.Playtest;

/// <summary>The scripted match's count of lost balls means something only if it notices a ball that goes astray.</summary>
public sealed class MatchWatcherTests : ShippedGameTest
{
    /// <summary>
    /// Each fault stops the ball in its own way: it is destroyed, pushed 6 units outward on the
    /// side where it already is, or left in place with its body disabled.
    /// </summary>
    private static readonly Dictionary<string, Action<HeroBall>> Faults = new()
    {
        ["vanishes"] = ball => ball.SceneObject.Destroy(),
        ["escapes"] = ball => ball.Transform.Position += new Vector2(ball.Transform.Position.X < 0 ? -6 : 6, 0),
        ["sticks"] = ball => ball.SceneObject.Require<Body>().Enabled = false,
    };

    [Theory]
    [InlineData("vanishes"), InlineData("escapes"), InlineData("sticks")]
    public void A_ball_whose_hero_never_lands_is_lost_once(string fault)
    {
        Sandbox.EnterMatch(arena: 1, level: 1);
        var hand = new Hand();
        var guide = new Guide(hand);
        using var watcher = new MatchWatcher(hand);
        guide.ActUntil(() => Bouncing() is not null);

        Faults[fault](Bouncing()!);
        guide.ActUntil(() => watcher.Report().WavesCompleted == 1, limitSeconds: 300);

        var match = watcher.Report();
        // With more than one ball fired, a count of one also shows that the undamaged balls were
        // not taken for lost.
        Assert.True(match.BallsFired > 1, $"{match}");
        Assert.Equal(1, match.BallsLost);
    }

    /// <summary>
    /// Gives null while no ball in the world can bounce, which is what the guide waits on.
    /// </summary>
    private static HeroBall? Bouncing() => World.FindAll<HeroBall>().Find(ball => ball.CanBounce);
}

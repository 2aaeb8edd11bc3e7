/*
 * Checks that the lunge of the shipped slime and ooze lasts at least a frame but no longer than 1
 * / attackSpeed; it builds on WorldTest because LaneTest would overwrite the shipped attack
 * speeds.
 */
using Twangkeep.Content.Loading;
using Twangkeep.Game.Battle.Units.Animations;
using Twangkeep.Game.Stats;
using Twangkeep.Platform;

namespace Twangkeep.Tests.Game.Battle.Units;

public sealed class ShippedSlimeTests : WorldTest
{
    [Theory]
    [InlineData("slime"), InlineData("ooze")]
    public void A_lunge_ends_before_the_next_attack_is_due(string id)
    {
        var stats = GameAssets.Require<UnitStatsSo>(id);
        var slime = stats.unitTemplate!.Create();
        var lunge = slime.Require<SlimeAttackAnimation>();
        lunge.PlayAttackAnimation();
        Assert.InRange(RunUntil(lunge.CanAnimate), GameLoop.FrameTime, 1 / stats.attackSpeed);
    }
}

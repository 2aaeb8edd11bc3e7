/*
 * Checks a loose rope end that latches on to an anchor, follows it and comes off when pulled. The
 * constructor leaves the end at the origin, 3 units from the anchor, with a pointer area so that
 * simulated drags can take hold of it.
 */
using Twangkeep.Game.Battle.Machine.Rigging;
using Twangkeep.Platform.Input;

namespace Twangkeep.Tests.Game.Battle.Machine;

public sealed class RopeEndDraggerTests : MachineTest
{
    private static readonly Vector2 Anchor = new(3, 0);

    private readonly RopeEndDragger end;

    public RopeEndDraggerTests()
    {
        end = Spawn(new RopeEndDragger { targetAnchor = World.Add(new SceneObject("Anchor").At(Anchor)).Transform });
        end.SceneObject.Add(new PointerArea());
        RunFrames();
    }

    /// <summary>
    /// The anchor is at 3. A drop at 2.1 is 0.9 away and latches on, while one at 2 is a full unit
    /// away and stays where it fell.
    /// </summary>
    [Theory]
    [InlineData(2.1f, false, 3), InlineData(2, false, 2), InlineData(2.1f, true, 0)]
    public void An_end_let_go_near_the_anchor_latches_on_but_a_wave_ignores_the_pointer(float dropX, bool isWave, float endX)
    {
        if (isWave)
        {
            StartWave();
        }

        DragNode(default, new Vector2(dropX, 0));
        RunSeconds(1);
        AssertNear(new Vector2(endX, 0), end.Transform.Position);
        Assert.Equal(endX == Anchor.X, Infos.Contains("Rope end attached to anchor!"));
    }

    [Theory]
    [InlineData(1.2f, true), InlineData(1.6f, false)]
    public void A_latched_end_follows_its_anchor_until_it_is_pulled_far_enough(float pull, bool staysOn)
    {
        end.AttachToAnchor();
        DragNode(Anchor, Anchor + new Vector2(0, pull));
        // The anchor moves only after the drag: an end still latched goes with it to (5, 0), and a
        // loose one stays where it was dropped.
        end.targetAnchor!.Position = new Vector2(5, 0);
        RunSeconds(1);

        AssertNear(staysOn ? new Vector2(5, 0) : Anchor + new Vector2(0, pull), end.Transform.Position);
        Assert.Equal((staysOn, !staysOn), (end.IsAttached, Infos.Contains("Rope end detached from anchor!")));
    }
}

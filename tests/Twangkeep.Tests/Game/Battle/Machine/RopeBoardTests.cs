/*
 * Checks the grid, the ropes whose two nodes occupy its cells, and the collider that balls bounce
 * off. Most tests lay a rope from (1, 1) to (3, 1) with NewRope, move its nodes by simulated drags
 * and throw a ball with BouncesAt to see whether the rope is solid. Nodes glide and colliders
 * follow over several frames, so time is run between a drop and the checks that depend on it. Two
 * tests swap the shipped grid for one with cells of one unit, which makes expected positions easy
 * to work out.
 */
using Twangkeep.Game.Battle.Machine.Board;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Input;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Ropes;

namespace Twangkeep.Tests.Game.Battle.Machine;

public sealed class RopeBoardTests : MachineTest
{
    /// <summary>
    /// A point's own cell comes from rounding down, even off the board: -0.3 gives column -1. The
    /// nearest cell stays on the board, so (5, -1) gives (3, 0). The point (4.5, 3) is as far from
    /// the centre (3.5, 2.5) as from (3.5, 3.5), and the lower row wins.
    /// </summary>
    [Theory]
    [InlineData(0.2f, 5.9f, 0, 5, 0, 5), InlineData(-0.3f, 2.2f, -1, 2, 0, 2), InlineData(5, -1, 5, -1, 3, 0)]
    [InlineData(4.5f, 3, 4, 3, 3, 2), InlineData(1, 1, 1, 1, 1, 1)]
    public void A_point_has_its_own_cell_and_a_nearest_one(float x, float y, int ownX, int ownY, int nearX, int nearY)
    {
        // The shipped grid goes first and a frame passes, so that the new one is the only grid in
        // the world.
        GridController.Required.SceneObject.Destroy();
        RunFrames();
        var grid = Spawn(new GridController());
        var (own, nearest) = (grid.GetGridPosition(new Vector2(x, y)), grid.GetNearestGridPosition(new Vector2(x, y)));

        Assert.Equal((new Vector2Int(ownX, ownY), new Vector2Int(nearX, nearY)), (own, nearest));
        // Where the two cells differ the point is off the board, and asking for its own cell must
        // give nothing.
        Assert.Equal(own == nearest ? $"Cell_{ownX}_{ownY}" : null, grid.GetCellObject(own)?.Name);
        Assert.Equal(new Vector2(nearX + 0.5f, nearY + 0.5f), grid.GetGridCell(nearest)?.Transform.Position);
    }

    /// <summary>
    /// The other end stays at (1, 1). From there (3, 3) is two cells both ways and needs diagonals
    /// to be allowed, (2, 4) is three rows up and too long even then, and (0, 2) is one cell both
    /// ways and passes without them.
    /// </summary>
    [Theory]
    [InlineData(3, 3, true, true), InlineData(3, 3, false, false), InlineData(2, 4, true, false), InlineData(0, 2, false, true)]
    public void Only_a_short_enough_rope_is_green_and_stops_balls(int x, int y, bool allowsDiagonals, bool isValid)
    {
        var rope = NewRope();
        rope.allowDiagonalConnections = allowsDiagonals;
        DragNode(Cell(3, 1), Cell(x, y));

        var material = rope.SceneObject.GetInChildren<StrandRenderer>()?.Material;
        Assert.Equal(isValid ? rope.validColor : rope.invalidColor, material?.Color);
        Assert.Equal(isValid ? 0 : 1, rope.ropeStrand?.CollisionCategory);
        Assert.Equal(isValid, BouncesAt((Cell(1, 1) + Cell(x, y)) / 2));
        // A rope that is too long still moves: its node gives up the old cell and takes the new
        // one.
        Assert.Equal((true, false), (IsEmpty(3, 1), IsEmpty(x, y)));
    }

    [Fact]
    public void A_held_rope_lets_balls_pass_until_it_is_let_go()
    {
        StartWave();
        NewRope();
        // The pointer must be on the node before the press, and it stays down while the first ball
        // is thrown.
        InputQueue.MovePointer(OnScreen(Cell(1, 1)));
        InputQueue.Press();
        Assert.False(BouncesAt(Cell(2, 1)));

        InputQueue.Release();
        Assert.True(BouncesAt(Cell(2, 1)));
        Assert.True(RopeManager.Required.IsSelectedRopeNull());
    }

    /// <summary>
    /// Snapping while dragged brings the node to the cell's centre, off by 0. Without smoothing, or
    /// with snapping only on release, it sits under the pointer, which is held 0.5 away from the
    /// centre both ways.
    /// </summary>
    [Theory]
    [InlineData(true, false, 0), InlineData(false, false, 0.5f), InlineData(true, true, 0.5f)]
    public void A_dragged_node_follows_the_cell_or_the_pointer_and_lands_on_the_cell(bool smooth, bool onlyOnRelease, float off)
    {
        var node = NewRope().ropeNodeTwo!;
        (node.smoothDragMovement, node.onlySnapOnRelease) = (smooth, onlyOnRelease);
        InputQueue.MovePointer(OnScreen(Cell(3, 1)));
        InputQueue.Press();
        RunFrames();
        InputQueue.MovePointer(OnScreen(Cell(2, 3) + new Vector2(0.5f)));
        RunSeconds(onlyOnRelease ? 0.05f : 1);
        AssertNear(Cell(2, 3) + new Vector2(off), node.Transform.Position);

        InputQueue.Release();
        RunFrames(2);
        AssertNear(Cell(2, 3), node.Transform.Position);
    }

    [Fact]
    public void A_refused_node_trembles_and_glides_home_and_takes_the_collider_with_it()
    {
        var rope = NewRope();
        // The rope's own other node holds (1, 1), so the drop is refused.
        DragNode(Cell(3, 1), Cell(1, 1));
        var node = rope.ropeNodeTwo!.Transform;
        RunSeconds(0.15f);
        AssertNear(Cell(1, 1), node.Position, tolerance: 0.2f);

        RunSeconds(2);
        AssertNear(Cell(3, 1), node.Position);
        Assert.Same(rope.ropeNodeOne, GridController.Required.GetGridCell(new Vector2Int(1, 1))?.GetCurrentNode());
        // This point lies 1.2 to the right of the middle, so the ball bounces only if the collider
        // again spans the rope at home.
        Assert.True(BouncesAt(Cell(2, 1) + new Vector2(1.2f, 0)));
    }

    [Fact]
    public void After_a_quick_drop_balls_bounce_where_the_rope_is_and_not_where_it_was_let_go()
    {
        var rope = NewRope();
        // After one frame of movement and 0.05 seconds the node is let go short of the pointer,
        // and it lands in (3, 2) although the pointer is at (3, 4).
        Drag(OnScreen(Cell(3, 1)), OnScreen(Cell(3, 4)), frames: 1, holdSeconds: 0.05f);
        AssertNear(Cell(3, 2), rope.ropeNodeTwo!.Transform.Position);

        RunFrames();
        AssertNear((Cell(1, 1) + Cell(3, 2)) / 2, rope.ropeCollider!.Transform.Position);
        AssertNear(new Vector2(Vector2.Distance(Cell(1, 1), Cell(3, 2)) - 1, 0.23f), rope.ropeCollider.Size);
    }

    /// <summary>
    /// The other end is at (2, 0). From (1, 0) the rope is 1 long, which leaves a collider of 0 and
    /// no bounce. From (1, 1) it is 1.414 long and leaves 0.414, and from (0, 0) it is 2 long and
    /// leaves 1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 0, false), InlineData(1, 1, 0.414f, true), InlineData(0, 0, 1, true)]
    public void On_cells_of_one_unit_the_collider_is_one_shorter_than_the_rope_and_none_at_all_between_neighbours(
        int x, int y, float length, bool bounces)
    {
        GridController.Required.SceneObject.Destroy();
        RunFrames();
        Spawn(new GridController());
        var rope = NewRope();

        // New ropes are laid out for the shipped board, so on this one both ends must be put on centres.
        DragNode(rope.ropeNodeTwo!.Transform.Position, Cell(2, 0));
        DragNode(rope.ropeNodeOne!.Transform.Position, Cell(x, y));
        RunSeconds(1);

        Assert.Equal(length, rope.ropeCollider!.Size.X, tolerance: 0.001f);
        Assert.Equal(rope.validColor, rope.SceneObject.GetInChildren<StrandRenderer>()?.Material?.Color);
        Assert.Equal(bounces, BouncesAt((Cell(x, y) + Cell(2, 0)) / 2));
    }

    [Fact]
    public void A_second_rope_waits_on_top_of_the_first_until_it_is_dragged_to_free_cells()
    {
        var (first, second) = (NewRope(), NewRope());
        // Both ropes have a node in each of these cells. The press takes the second rope's, and
        // its drop on an occupied cell sends it back.
        DragNode(Cell(1, 1), Cell(3, 1));
        RunSeconds(2);
        AssertNear(Cell(1, 1), second.ropeNodeOne!.Transform.Position);

        // A drop far off the board goes to the nearest free cell, here the corner (0, 0).
        DragNode(Cell(1, 1), new Vector2(-6, -6));
        AssertNear(Cell(0, 0), second.ropeNodeOne.Transform.Position);
        AssertNear(Cell(1, 1), first.ropeNodeOne!.Transform.Position);
        Assert.False(IsEmpty(1, 1));

        second.SceneObject.Destroy();
        RunFrames();
        // The second rope frees the corner it held alone, but (3, 1) stays taken because the first
        // rope's node is there too.
        Assert.Equal((true, false), (IsEmpty(0, 0), IsEmpty(3, 1)));
    }

    [Fact]
    public void Every_shipped_kind_has_a_look_of_its_own_and_a_bonus_that_its_description_names()
    {
        var kinds = RopeManager.Required.ropeSoList;
        Assert.True(kinds.Count >= 5);
        Assert.Distinct(kinds.Select(kind => kind.nodeColor));
        Assert.Distinct(kinds.Select(kind => kind.nodeSprite));
        Assert.All(kinds, kind =>
        {
            // The leading space keeps a value of 5 from being found inside 15.
            Assert.Contains($" {kind.statValue}", kind.description);
            Assert.NotEqual(StatType.AttackRange, kind.statType);
            Assert.False(kind is { statType: StatType.Armor, modifierType: ModifierType.Percentage });
            var shown = RopeManager.Required.CreateRope(kind).SceneObject.GetAllInChildren<SpriteRenderer>();
            // Both nodes of a rope wear the sprite of its kind.
            Assert.Equal(2, shown.Count(renderer => renderer.Sprite == kind.nodeSprite));
        });
    }

    private static bool IsEmpty(int x, int y) => GridController.Required.GetGridCell(new Vector2Int(x, y))!.IsCellEmpty();
}

/*
 * Makes ropes from a template and holds the one selection that all rope nodes share. A node sets
 * it when pressed or dragged and clears it when released, and the manager passes the change on to
 * the rope, which has no collisions while held.
 */
using Twangkeep.Game.Foundation;

namespace Twangkeep.Game.Battle.Machine.Board;

/// <summary>Knows the kinds of rope, makes new ropes, and knows which one the player holds.</summary>
public sealed class RopeManager : Singleton<RopeManager>
{
    private static readonly Vector2 CreationSpot = new(2.5f, 0);

    public RopeController? selectedRope;
    public RopeNode? selectedRopeNode;
    public List<RopeSo> ropeSoList = [];
    public required Template<RopeController> ropeController;

    public RopeController CreateRope(RopeSo ropeSo)
    {
        Log.Info("Create rope");
        var rope = ropeController.Create(CreationSpot);
        rope.SetRope(ropeSo);
        return rope;
    }

    public void SetSelectedRope(RopeController? rope)
    {
        selectedRope = rope;
        rope?.SetSelectedRope(true);
    }

    public void SetSelectedRopeNode(RopeNode ropeNode) => selectedRopeNode = ropeNode;

    public void ResetSelected()
    {
        // The rope must hear of its release before the reference is dropped, or it would stay
        // selected and without collisions.
        selectedRope?.SetSelectedRope(false);
        (selectedRope, selectedRopeNode) = (null, null);
    }

    public bool IsSelectedRopeNull() => selectedRope is null;
}

/*
 * Runs one hop routine for as long as the slime walks. OnFrame starts it, the routine waits out a
 * rising and a falling tween in turn, and Settle puts the body back in the pose recorded at
 * creation. Both halves are measured from that pose, so hops don't drift.
 */
using Twangkeep.Game.Battle.Units.Animations;
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Game.Battle.Units.Movement;

/// <summary>Makes a walking slime hop. A hop that has begun is finished before the slime stands still.</summary>
public sealed class SlimeWalkAnimation : Component
{
    /// <summary>The body that hops; the own object when not set.</summary>
    public Transform? modelTransform;

    public float hopHeight = 0.3f;
    public float hopDuration = 0.4f;
    public float hopScaleX = 1.2f;
    public float hopScaleY = 0.8f;

    private RestPose rest;
    private Tween? halfHop;
    private bool _isHopping;

    private Transform Body => modelTransform ??= Transform;

    private PathMovement Movement => field ??= SceneObject.Require<PathMovement>();

    protected override void OnCreate() => rest = new RestPose(Body);

    protected override void OnFrame()
    {
        // The flag keeps a second loop from starting while one still runs.
        if (Movement.IsMoving && !_isHopping)
        {
            StartRoutine(HopLoop());
        }
    }

    protected override void OnDisable()
    {
        StopRoutines();
        // The tween would otherwise go on moving the body after Settle has put it back.
        halfHop?.Kill();
        Settle();
    }

    private IEnumerator<Wait> HopLoop()
    {
        _isHopping = true;
        while (Movement.IsMoving)
        {
            yield return HalfHop(hopHeight, new Vector2(hopScaleX, hopScaleY), Ease.OutQuad);
            yield return HalfHop(0, Vector2.One, Ease.InQuad);
        }

        Settle();
    }

    private Wait HalfHop(float height, Vector2 stretch, Ease ease)
    {
        var duration = hopDuration / 2;
        // Kept in a field so that OnDisable can reach the half under way.
        halfHop = new Sequence().Then(
            Body.MoveYTo(rest.Position.Y + height, duration).Eased(ease),
            rest.Stretch(stretch, duration));
        return Wait.For(halfHop);
    }

    private void Settle()
    {
        (Body.LocalPosition, Body.LocalScale) = (rest.Position, rest.Scale);
        // Lets OnFrame start a new loop, also after OnDisable has cut the old one short.
        _isHopping = false;
    }
}

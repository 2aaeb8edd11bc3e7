/*
 * Poses the parts from a walk clock that runs only while the PathMovement reports walking.
 * OnCreate records the rest poses, OnFrame advances the clock and calls AnimateWalk, and the frame
 * in which walking ends restores the rest poses once. The previous frame's state, kept in
 * _wasMoving, marks both the start and the end of a walk.
 */
using Twangkeep.Game.Battle.Units.Animations;

namespace Twangkeep.Game.Battle.Units.Movement;

/// <summary>Bobs a walking figure's head, leans its torso and swings its hands. Every part is optional.</summary>
public sealed class WalkAnimation : Component
{
    public Transform? headTransform;
    public Transform? torsoTransform;
    public Transform? handRightTransform;
    public Transform? handLeftTransform;
    public float bobAmplitude = 0.05f;

    /// <summary>Radians of the walk cycle in a second of walk time.</summary>
    public float bobFrequency = 10;

    public float leanAmount = 5;
    public float armSwingAmount = 15;
    public float walkScale = 1;

    private RestPose head;
    private RestPose torso;
    private RestPose handRight;
    private RestPose handLeft;
    private float _walkTime;
    private bool _wasMoving;

    private PathMovement Movement => field ??= SceneObject.Require<PathMovement>();

    public void AnimateWalk()
    {
        // Near phase 0 the head and torso are at their middle and the hands at full swing, -15 and
        // 15. Rotations are set outright, while the bob is added to the head's rest position.
        var (sin, cos) = MathF.SinCos(_walkTime * bobFrequency);
        headTransform?.LocalPosition = head.Position + new Vector2(0, sin * bobAmplitude);
        torsoTransform?.LocalRotation = sin * leanAmount;
        handRightTransform?.LocalRotation = -cos * armSwingAmount;
        handLeftTransform?.LocalRotation = cos * armSwingAmount;
    }

    public void ResetToIdle()
    {
        head.RestorePosition();
        torso.RestorePlacement();
        handRight.RestorePlacement();
        handLeft.RestorePlacement();
    }

    protected override void OnCreate()
    {
        (head, torso) = (new(headTransform), new(torsoTransform));
        (handRight, handLeft) = (new(handRightTransform), new(handLeftTransform));
    }

    protected override void OnFrame()
    {
        if (Movement.IsMoving)
        {
            // A new walk starts the clock afresh, so it begins with the same stride.
            _walkTime = (_wasMoving ? _walkTime : 0) + Clock.DeltaTime * walkScale;
            AnimateWalk();
        }
        else if (_wasMoving)
        {
            ResetToIdle();
        }

        _wasMoving = Movement.IsMoving;
    }

    /// <summary>
    /// A figure disabled in mid-stride would otherwise stay bent.
    /// </summary>
    protected override void OnDisable() => ResetToIdle();
}

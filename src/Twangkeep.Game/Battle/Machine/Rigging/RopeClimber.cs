/*
 * Turns a progress from 0 to 1 into a point between two particles of the strand, and places the
 * object there each frame. OnStart picks the first progress, OnFrame advances it when autoMove is
 * set, and UpdatePositionOnRope writes the transform. The flag isOnRope gates both the advance and
 * the placement. LetGo ends the ride by freeing the body and disabling the component, while
 * LoseRope clears the flag alone when the strand cannot be read. StartClimbing takes up the ride
 * again from the stored progress.
 */
using Twangkeep.Platform.Physics;
using Twangkeep.Platform.Ropes;

namespace Twangkeep.Game.Battle.Machine.Rigging;

/// <summary>Moves its object along a strand, and lets it fall near the far end or at a conveyor.</summary>
public sealed class RopeClimber : Component, IOverlapHandler
{
    private const int SearchSteps = 99;
    private const float DropProgress = 0.98f;
    private const float TangentStep = 0.01f;

    public Strand? rope;

    /// <summary>From 0 at the strand's first particle to 1 at its last.</summary>
    public float position;

    /// <summary>Progress a second.</summary>
    public float speed = 0.5f;

    public bool autoMove = true;
    public Transform? startPoint;
    public bool useStartPoint = true;

    /// <summary>How far above the strand the object rides.</summary>
    public float offset;

    public bool isOnRope;

    public float FindClosestPointOnRope(Vector2 worldPosition)
    {
        // Tests 100 evenly spaced points, both ends included, so the answer is a multiple of 1/99
        // and not the exact nearest point. On a tie the lower progress stays. With an unreadable
        // strand every sample is the object's own position, and the result is 0.
        var (closest, least) = (0f, float.MaxValue);
        for (var i = 0; i <= SearchSteps; i++)
        {
            var progress = (float)i / SearchSteps;
            var distance = Vector2.Distance(GetPositionOnRope(progress), worldPosition);
            if (distance < least)
            {
                (closest, least) = (progress, distance);
            }
        }

        return closest;
    }

    public void UpdatePositionOnRope()
    {
        if (rope is null)
        {
            LoseRope("No rope assigned to RopeClimber on " + SceneObject.Name);
            return;
        }

        SetPosition(position);
        Transform.Position = GetPositionOnRope(position) + (offset == 0 ? Vector2.Zero : GetNormalOnRope(position) * offset);
        // Checked after the placement, so the object falls from its last point on the strand. From
        // 0 at a speed of 0.5 this takes about 1.96 seconds.
        if (position >= DropProgress)
        {
            LetGo();
        }
    }

    /// <summary>When the strand cannot tell, the climber comes off it and the result is where the object stands.</summary>
    public Vector2 GetPositionOnRope(float normalizedPosition)
    {
        if (rope is not { ParticleCount: >= 2 })
        {
            LoseRope("Rope has no active particles or is not initialized");
            return Transform.Position;
        }

        var last = rope.ParticleCount - 1;
        // With 5 particles and a progress of 0.6, last is 4 and place is 2.4, so the result lies
        // 0.4 of the way from particle 2 to particle 3. At progress 1 the Math.Min keeps both
        // indices on the last particle.
        var place = Scalar.ClampToUnit(normalizedPosition) * last;
        var before = (int)place;
        var after = Math.Min(before + 1, last);
        if (after >= rope.Positions.Length)
        {
            LoseRope("Invalid solver indices detected");
            return Transform.Position;
        }

        return Vector2.Lerp(rope.Positions[before], rope.Positions[after], place - before);
    }

    /// <summary>The direction square to the strand that points upwards; zero where the strand is vertical.</summary>
    public Vector2 GetNormalOnRope(float normalizedPosition)
    {
        var here = Scalar.ClampToUnit(normalizedPosition);
        var tangent = (GetPositionOnRope(here + TangentStep) - GetPositionOnRope(here)).NormalizedOrZero();
        // Strands running left and right have opposite perpendiculars; the sign of tangent.X
        // cancels that, so both give the same upward side. The second normalizing removes the
        // length that the factor brought in.
        return (tangent.Perpendicular() * tangent.X).NormalizedOrZero();
    }

    public void ForceUpdatePosition()
    {
        if (isOnRope)
        {
            UpdatePositionOnRope();
        }
    }

    public void SetPosition(float newPosition) => position = Scalar.ClampToUnit(newPosition);

    /// <summary>
    /// The progress is not reset: if it is still 0.98 or more, the next frame's update lets go
    /// again.
    /// </summary>
    public void StartClimbing()
    {
        isOnRope = true;
        SceneObject.Get<Body>()?.IsKinematic = true;
        Enabled = true;
    }

    public void StopClimbing()
    {
        isOnRope = false;
        SceneObject.Get<Body>()?.IsKinematic = false;
    }

    public void OnOverlapBegan(Collider other)
    {
        if (other.SceneObject.Tag == MachineLayers.ConveyorTag)
        {
            LetGo();
        }
    }

    protected override void OnStart()
    {
        if (useStartPoint && startPoint is not null)
        {
            position = FindClosestPointOnRope(startPoint.Position);
        }

        UpdatePositionOnRope();
        isOnRope = true;
    }

    protected override void OnFrame()
    {
        if (autoMove && isOnRope)
        {
            SetPosition(position + speed * Clock.DeltaTime);
        }

        // Runs even when autoMove is off, so that a resting climber still follows a strand that
        // moves.
        ForceUpdatePosition();
    }

    private void LetGo()
    {
        StopClimbing();
        Enabled = false;
    }

    private void LoseRope(string warning)
    {
        Log.Warning(warning);
        isOnRope = false;
    }
}

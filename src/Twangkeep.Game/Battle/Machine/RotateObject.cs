/*
 * Adds a turn scaled by the frame time to the local rotation, negative for clockwise, so the pace
 * does not depend on the frame rate.
 */
namespace Twangkeep.Game.Battle.Machine;

/// <summary>Keeps a decoration spinning.</summary>
public sealed class RotateObject : Component
{
    /// <summary>Degrees a second.</summary>
    public float rotationSpeed = 50;

    public bool clockwise = true;

    protected override void OnFrame()
    {
        var turn = (clockwise ? -rotationSpeed : rotationSpeed) * Clock.DeltaTime;
        // The remainder keeps the angle under a full turn: 350 plus 20 becomes 10.
        Transform.LocalRotation = (Transform.LocalRotation + turn) % 360;
    }
}

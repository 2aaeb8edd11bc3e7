namespace Twangkeep.Game.Battle.Units.Shots;

/// <summary>What arrows and blasts have in common on their way to a target.</summary>
internal static class ShotMotion
{
    public const float HitDistance = 0.2f;

    /// <summary>Moves the shot one frame's way towards the point, and tells whether it has arrived.</summary>
    public static bool HomeIn(Transform shot, Vector2 point, float speed)
    {
        shot.Position += (point - shot.Position).NormalizedOrZero() * speed * Clock.DeltaTime;
        return Vector2.Distance(shot.Position, point) < HitDistance;
    }

    /// <summary>The share of the flight that is done. A flight that takes no time is over at once.</summary>
    public static float Progress(float elapsedTime, float flightTime) =>
        flightTime > 0 ? Scalar.ClampToUnit(elapsedTime / flightTime) : 1;
}

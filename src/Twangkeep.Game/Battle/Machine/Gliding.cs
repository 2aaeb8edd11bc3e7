namespace Twangkeep.Game.Battle.Machine;

internal static class Gliding
{
    /// <summary>One frame of easing towards a point; within the arrival distance the transform jumps onto it.</summary>
    public static void GlideTowards(this Transform transform, Vector2 target, float rate, float arrivalDistance) =>
        transform.Position = Vector2.Distance(transform.Position, target) > arrivalDistance
            ? Vector2.Lerp(transform.Position, target, Scalar.ClampToUnit(Clock.DeltaTime * rate))
            : target;
}

/*
 * Describes each tweenable value of a transform once, as a getter, a setter and a blend, and
 * offers the tweens as extension methods. The start value is read when a tween first shows, so one
 * placed later in a sequence sets out from where the earlier ones left the transform. A jump
 * builds its own property at each call, because its blend depends on the height.
 */
using FloatProperty = Twangkeep.Platform.Tweens.Property<Twangkeep.Platform.Scenes.Transform, float>;
using VectorProperty = Twangkeep.Platform.Tweens.Property<Twangkeep.Platform.Scenes.Transform, System.Numerics.Vector2>;

namespace Twangkeep.Platform.Tweens;

/// <summary>Tweens of a transform. All but the jump work in the parent's space.</summary>
public static class TransformTweens
{
    private static readonly VectorProperty Place = new(t => t.LocalPosition, (t, to) => t.LocalPosition = to, Vector2.Lerp);
    private static readonly VectorProperty Scale = new(t => t.LocalScale, (t, to) => t.LocalScale = to, Vector2.Lerp);
    private static readonly FloatProperty Depth = new(t => t.Depth, (t, to) => t.Depth = to, float.Lerp);
    /// <summary>
    /// Here the end value is a turn to add, not a yaw to reach: from 30 with a turn of 90, half the
    /// share gives 75 and the whole gives 120.
    /// </summary>
    private static readonly FloatProperty Yaw =
        new(t => t.Yaw, (t, to) => t.Yaw = to, (from, turn, share) => from + turn * share);

    /// <summary>
    /// Rereads the position at each step and replaces only Y, so X stays free for something else to
    /// change meanwhile. Place writes both.
    /// </summary>
    private static readonly FloatProperty Height =
        new(t => t.LocalPosition.Y, (t, to) => t.LocalPosition = t.LocalPosition with { Y = to }, float.Lerp);

    /// <summary>
    /// Counts back from the goal, so that the last step gives exactly the requested angle. From 350
    /// to 10 the short turn is 20: the blend begins at -10, which is the same direction as 350,
    /// passes 0 and ends at 10.
    /// </summary>
    private static readonly FloatProperty Rotation = new(
        t => t.LocalRotation,
        (t, to) => t.LocalRotation = to,
        (from, to, share) => to - Scalar.ShortestTurn(from, to) * (1 - share));

    /// <summary>
    /// The transform becomes the target of these tweens, so Tween.KillAll with that transform stops
    /// them.
    /// </summary>
    extension(Transform transform)
    {
        public Tween MoveTo(Vector2 localPosition, float duration) => Place.TweenTo(transform, localPosition, duration);

        public Tween MoveYTo(float localY, float duration) => Height.TweenTo(transform, localY, duration);

        public Tween MoveDepthTo(float depth, float duration) => Depth.TweenTo(transform, depth, duration);

        public Tween ScaleTo(Vector2 scale, float duration) => Scale.TweenTo(transform, scale, duration);

        public Tween ScaleTo(float scale, float duration) => transform.ScaleTo(new Vector2(scale), duration);

        /// <summary>Turns the short way round.</summary>
        public Tween TurnTo(float degrees, float duration) => Rotation.TweenTo(transform, degrees, duration);

        public Tween YawBy(float degrees, float duration) => Yaw.TweenTo(transform, degrees, duration);

        /// <param name="vibrato">Jerks a second.</param>
        /// <param name="randomness">Degrees by which a jerk may stray from going straight back.</param>
        public Tween Shake(float duration, Vector2 strength, int vibrato, float randomness, bool fadeOut) =>
            new Shake(transform, duration, strength, vibrato, randomness, fadeOut);

        /// <summary>Leaps to a world position in one arc.</summary>
        public Tween JumpTo(Vector2 position, float height, float duration) =>
            new VectorProperty(
                t => t.Position,
                (t, to) => t.Position = to,
                (from, to, share) => Vector2.Lerp(from, to, share) + new Vector2(0, height * Curve.Arc.Evaluate(share)))
            .TweenTo(transform, position, duration);
    }
}

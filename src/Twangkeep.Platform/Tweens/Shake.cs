/*
 * Plans a row of points when first shown, so they surround the position at that moment, and then
 * moves linearly from point to point.
 */
namespace Twangkeep.Platform.Tweens;

/// <summary>Jerks a transform to and fro around its local position, and ends there.</summary>
internal sealed class Shake(Transform transform, float duration, Vector2 strength, int vibrato, float randomness, bool fadeOut)
    : Tween(transform, duration)
{
    private const int FewestJerks = 2;

    private Vector2[]? points;

    private protected override void Show(float time)
    {
        points ??= Plan();
        var along = Progress(time) * (points.Length - 1);
        // At the end along equals the last index; the limit keeps index + 1 inside the array, and
        // the blend reaches 1.
        var index = Math.Min((int)along, points.Length - 2);
        transform.LocalPosition = Vector2.Lerp(points[index], points[index + 1], along - index);
    }

    private Vector2[] Plan()
    {
        var jerks = Math.Max(FewestJerks, (int)(vibrato * Duration));
        var plan = new Vector2[jerks + 1];
        // The first and last points keep this value.
        Array.Fill(plan, transform.LocalPosition);
        var angle = Dice.Between(0f, 360f);
        for (var i = 1; i < jerks; i++)
        {
            // With 5 jerks and fading, the factors are 1, 0.8, 0.6 and 0.4.
            plan[i] += Vector2.UnitX.Rotated(angle) * strength * (fadeOut ? 1 - (i - 1f) / jerks : 1);
            angle += 180 + Dice.Between(-randomness, randomness);
        }

        return plan;
    }
}

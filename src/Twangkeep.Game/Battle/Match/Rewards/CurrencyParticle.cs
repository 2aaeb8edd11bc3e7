/*
 * Moves a coin image along a quadratic curve while its size, opacity and rotation change, then
 * hands the coin back to its pool. Show sets the starting state and begins the Fly routine, which
 * advances once a frame. Initialize has to come before the flight ends, because without a pool Fly
 * neither plays the feedback nor releases the coin.
 */
using Twangkeep.Platform.Effects;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Tweens;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Battle.Match.Rewards;

/// <summary>One coin on its curved way to the counter. Positions are anchored positions on its canvas.</summary>
public sealed class CurrencyParticle : Component
{
    public Image? currencyImage;
    public float baseLifetime = 1;

    /// <summary>How far the curve's control point may lie off the straight line, on each axis.</summary>
    public float curveIntensity = 200;

    public float rotationSpeed = 180;
    public required Curve scaleCurve;
    public required Curve alphaCurve;

    /// <summary>Plays at the arrival.</summary>
    public FeedbackPlayer? player;

    private Pool<CurrencyParticle>? _pool;

    /// <summary>
    /// Gives p0 at t = 0 and p2 at t = 1, while p1 only pulls the curve. At t = 0.5 the weights are
    /// 0.25, 0.5 and 0.25, so a bend of 200 moves the middle of the path by 100.
    /// </summary>
    public static Vector2 CalculateBezierPoint(float t, Vector2 p0, Vector2 p1, Vector2 p2) =>
        (1 - t) * (1 - t) * p0 + 2 * t * (1 - t) * p1 + t * t * p2;

    public void Initialize(Pool<CurrencyParticle> pool) => _pool = pool;

    public void Show(Vector2 startPosition, Vector2 targetPosition, Sprite? currencySprite)
    {
        var bend = new Vector2(Dice.Between(-curveIntensity, curveIntensity), Dice.Between(-curveIntensity, curveIntensity));
        SceneObject.RectTransform.AnchoredPosition = startPosition;
        Transform.Rotation = Dice.Between(0, 360);
        currencyImage?.Sprite = currencySprite ?? currencyImage.Sprite;
        // Size and opacity start at zero, so a reused coin does not show its last state until Fly
        // sets both from the curves.
        Transform.LocalScale = Vector2.Zero;
        SetAlpha(0);
        StartRoutine(Fly(startPosition, (startPosition + targetPosition) / 2 + bend, targetPosition));
    }

    public void SetAlpha(float alpha) => currencyImage?.Alpha = alpha;

    protected override void OnCreate() => currencyImage ??= SceneObject.Get<Image>();

    private IEnumerator<Wait> Fly(Vector2 start, Vector2 control, Vector2 target)
    {
        var rect = SceneObject.RectTransform;
        for (var elapsed = 0f; elapsed < baseLifetime;)
        {
            elapsed += Clock.DeltaTime;
            var t = elapsed / baseLifetime;
            rect.AnchoredPosition = CalculateBezierPoint(t, start, control, target);
            rect.LocalRotation += rotationSpeed * Clock.DeltaTime;
            rect.LocalScale = new Vector2(scaleCurve.Evaluate(t));
            SetAlpha(alphaCurve.Evaluate(t));
            yield return Wait.NextFrame;
        }

        if (_pool is not null)
        {
            player?.Play();
            _pool.Release(this);
        }
    }
}

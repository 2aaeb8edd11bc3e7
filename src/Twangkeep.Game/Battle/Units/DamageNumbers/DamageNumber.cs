/*
 * Animates one pooled number from launch to release. Both Show overloads choose text, colour, size
 * and lifetime, then pass them to Launch, which sets a random sideways speed and tilt and starts
 * Fly. The spawner takes a number from the pool and places it before calling Show, because Fly
 * moves it on from wherever it stands. When the lifetime is over, Fly hands the number back to the
 * pool given to Initialize.
 */
using System.Globalization;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Tweens;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Battle.Units.DamageNumbers;

/// <summary>A label that is thrown up, rights itself, fades and goes back to its pool. Speeds are in screen pixels.</summary>
public sealed class DamageNumber : Component
{
    private const string CriticalIcon = "<sprite color=#ffd500 name=\"critical\"> ";
    private const float NormalFontSize = 56;
    private const float CriticalFontSize = 72;
    private const float CriticalLifetimeFactor = 1.5f;
    private const float ShortFormFrom = 1000;
    private const float RightingRate = 5;

    public float baseLifetime = 1;
    public float baseUpwardForce = 300;
    public float horizontalForceRange = 100;
    /// <summary>
    /// With a launch speed of 300, the climb ends after 300 / 400 = 0.75 s, roughly 112 pixels up.
    /// </summary>
    public float gravity = 400;
    public float rotationForce = 15;

    /// <summary>The scale by the share of the lifetime that has passed.</summary>
    public required Curve scaleOverLifetime;

    /// <summary>The alpha by the share of the lifetime that is left.</summary>
    public required Curve fadeOutCurve;

    public Color healColor = new(0.45f, 1, 0.25f);
    public Color damageColor = new(1, 0.3f, 0.3f);
    public Color criticalColor = new(1, 0.84f, 0);
    public Color upgradeColor = Color.White;

    private ObjectPool<DamageNumber>? _pool;

    /// <summary>The one on the same object, unless the template names another.</summary>
    public Label textLabel
    {
        get => field ??= SceneObject.Require<Label>();
        init;
    }

    public void Initialize(ObjectPool<DamageNumber> pool) => _pool = pool;

    public void Show(float amount, bool isHeal, bool isCritical)
    {
        // Healing takes precedence for the colour only; a critical heal still gets the critical
        // icon, size and longer lifetime.
        var color = isHeal ? healColor : isCritical ? criticalColor : damageColor;
        var text = amount >= ShortFormFrom
            ? NumberFormatter.FormatNumber(amount, 1)
            : amount.ToString(CultureInfo.InvariantCulture);
        if (isCritical)
        {
            Launch(CriticalIcon + text, color, CriticalFontSize, baseLifetime * CriticalLifetimeFactor);
        }
        else
        {
            Launch(text, color, NormalFontSize, baseLifetime);
        }
    }

    public void Show(float amount, ModifierType modifierType) =>
        Launch(modifierType == ModifierType.Flat ? $"+{amount}" : $"+%{amount}", upgradeColor, NormalFontSize, baseLifetime);

    private void Launch(string text, Color color, float fontSize, float lifetime)
    {
        (textLabel.Text, textLabel.Color, textLabel.FontSize) = (text, color, fontSize);
        var velocity = new Vector2(Dice.Between(-horizontalForceRange, horizontalForceRange), baseUpwardForce);
        textLabel.Transform.LocalRotation = Dice.Between(-rotationForce, rotationForce);
        // Hides the scale left from the previous flight until Fly sets it from the curve.
        textLabel.Transform.LocalScale = Vector2.Zero;
        StartRoutine(Fly(velocity, lifetime));
    }

    private IEnumerator<Wait> Fly(Vector2 velocity, float lifetime)
    {
        var box = textLabel.RectTransform;
        for (var elapsed = 0f; elapsed < lifetime;)
        {
            // Time advances before the curves are read, so the last step can pass the end: 1.01 s
            // of 1 s asks the alpha curve for -0.01.
            elapsed += Clock.DeltaTime;
            velocity.Y -= gravity * Clock.DeltaTime;
            box.AnchoredPosition += velocity * Clock.DeltaTime;
            // A 0.02 s frame keeps 90% of the tilt; the clamp stops frames above 0.2 s from
            // swinging it to the other side.
            box.LocalRotation *= 1 - Scalar.ClampToUnit(Clock.DeltaTime * RightingRate);
            box.LocalScale = new Vector2(scaleOverLifetime.Evaluate(elapsed / lifetime));
            textLabel.Alpha = fadeOutCurve.Evaluate(1 - elapsed / lifetime);
            yield return Wait.NextFrame;
        }

        _pool?.Release(this);
    }
}

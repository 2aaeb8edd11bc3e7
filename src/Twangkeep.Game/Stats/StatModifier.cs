namespace Twangkeep.Game.Stats;

/// <summary>A change of one stat. Many units may share one; it acts until it is removed, whatever its duration says.</summary>
public sealed class StatModifier(StatType stat, ModifierType type, float value, float duration = StatModifier.Permanent)
{
    public const float Permanent = -1;

    public readonly StatType affectsStat = stat;
    public readonly ModifierType type = type;
    public readonly float value = value;

    /// <summary>Seconds left, or <see cref="Permanent"/>.</summary>
    public float duration = duration;

    public object? source;

    public bool IsExpired => HasRunOut(duration);

    public static bool HasRunOut(float duration) => duration <= 0 && !Scalar.AreClose(duration, Permanent);

    public void Tick(float deltaTime)
    {
        if (duration > 0)
        {
            duration -= deltaTime;
        }
    }
}

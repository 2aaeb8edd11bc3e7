using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Platform.Effects;

/// <summary>
/// The particles of one kind in a burst, in world units, seconds and degrees. A particle's whole flight follows from its seed
/// and its age, so nothing is stored or stepped for it, and a game that is not drawn spends nothing on it.
/// </summary>
public sealed record ParticleLayer(string SpriteName)
{
    private static readonly Curve Shrinking = new((0, 0.6f), (0.15f, 1), (1, 0));

    public int Count { get; init; } = 1;

    public (float Min, float Max) Lifetime { get; init; } = (0.4f, 0.4f);

    /// <summary>The middle of the box in which particles are born, from the burst's position.</summary>
    public Vector2 Offset { get; init; }

    public Vector2 Area { get; init; }

    public (float Min, float Max) Speed { get; init; }

    public float Direction { get; init; } = 90;

    /// <summary>The width of the fan around the direction, which the particles share out among them.</summary>
    public float Spread { get; init; } = 360;

    /// <summary>How quickly the first speed is lost: to about a third in 1 / drag seconds.</summary>
    public float Drag { get; init; }

    /// <summary>Downward acceleration; smoke has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The fastest turning, either way. Particles that spin start at any angle, the others upright.</summary>
    public float Spin { get; init; }

    /// <summary>The width at which <see cref="SizeOverLife"/> is 1.</summary>
    public (float Min, float Max) Size { get; init; } = (0.5f, 0.5f);

    public Curve SizeOverLife { get; init; } = Shrinking;

    public Color StartColor { get; init; } = Color.White;

    public Color? EndColor { get; init; }

    /// <summary>The share of the life from which a particle fades away; 1 keeps it opaque.</summary>
    public float FadeFrom { get; init; } = 1;

    internal void Draw(DrawList list, in Matrix3x2 burstToScreen, float age, uint seed)
    {
        var sprite = Sprite.Named(SpriteName);
        var seeds = new Scatter(seed);
        for (var i = 0; i < Count; i++)
        {
            var scatter = new Scatter(seeds.Next());
            var life = age / scatter.Within(Lifetime);
            if (life >= 1)
            {
                continue;
            }

            var scale = scatter.Within(Size) * SizeOverLife.Evaluate(life) / sprite.Bounds.Width;
            var angle = Spin == 0 ? 0 : scatter.Around(180) + scatter.Around(Spin) * age;
            var placement = Matrix3x2.CreateRotation(float.DegreesToRadians(angle)) * scale;
            placement.Translation = PositionOf(i, age, ref scatter);
            list.Add(sprite, sprite.Bounds, placement * burstToScreen, ColorAt(life));
        }
    }

    private Vector2 PositionOf(int index, float age, ref Scatter scatter)
    {
        var birthplace = Offset + Area * new Vector2(scatter.Around(0.5f), scatter.Around(0.5f));
        var heading = Direction + Spread * (scatter.Within((index, index + 1)) / Count - 0.5f);
        var distance = scatter.Within(Speed) * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age);
        return birthplace + new Vector2(distance, 0).Rotated(heading) - new Vector2(0, Gravity * age * age / 2);
    }

    private Color ColorAt(float life)
    {
        var color = Color.Lerp(StartColor, EndColor ?? StartColor, life);
        return life > FadeFrom ? color.WithAlpha(color.A * (1 - life) / (1 - FadeFrom)) : color;
    }
}

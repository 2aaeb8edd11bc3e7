using Twangkeep.Platform.Audio;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Platform.Effects;

/// <summary>
/// Gives off bursts of particles where its object stands. They live in the world: they do not move, turn, mirror or scale
/// with the object, though they end with it.
/// </summary>
public sealed class ParticleEffect : Renderer
{
    public const int DefaultSortingOrder = 1500;

    private static Scatter seeds;

    private readonly Queue<(Vector2 Position, float Scale, double Time, uint Seed)> bursts = [];
    private bool isEmitting;
    private float burstsDue;

    public ParticleEffect() => SortingOrder = DefaultSortingOrder;

    public required ParticleBurst Burst { get; init; }

    /// <summary>Bursts a second from <see cref="Play"/> until <see cref="Stop"/>. At 0 each playing is one burst.</summary>
    public float Rate { get; init; }

    /// <summary>Heard at each <see cref="Play"/>.</summary>
    public AudioSource? Sound { get; init; }

    /// <summary>Where the bursts appear, in the object's own space.</summary>
    public Vector2 Offset { get; init; }

    public float Scale { get; init; } = 1;

    public bool PlaysAtStart { get; init; }

    /// <summary>Destroys the object when the last particle of a playing is gone.</summary>
    public bool DestroysWhenDone { get; init; }

    /// <summary>Emitting, or with particles still in the air.</summary>
    public bool IsPlaying => isEmitting || bursts.Count > 0;

    public void Play()
    {
        (isEmitting, burstsDue) = (Rate > 0, 0);
        Emit(Transform.ToWorld(Offset), Scale);
        Sound?.Play();
    }

    /// <summary>Emits no more; particles in the air live out their lives.</summary>
    public void Stop() => isEmitting = false;

    internal static void ResetSeeds() => seeds = default;

    internal void Emit(Vector2 position, float scale) => bursts.Enqueue((position, scale, Clock.PreciseTime, seeds.Next()));

    protected override void OnStart()
    {
        if (PlaysAtStart)
        {
            Play();
        }
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
        {
            return;
        }

        for (burstsDue += isEmitting ? Rate * Clock.DeltaTime : 0; burstsDue >= 1; burstsDue--)
        {
            Emit(Transform.ToWorld(Offset), Scale);
        }

        while (bursts.TryPeek(out var oldest) && Clock.PreciseTime - oldest.Time >= Burst.Duration)
        {
            bursts.Dequeue();
        }

        if (DestroysWhenDone && !IsPlaying)
        {
            SceneObject.Destroy();
        }
    }

    protected override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        foreach (var (position, scale, time, seed) in bursts)
        {
            var burstToWorld = new Matrix3x2(scale, 0, 0, scale, position.X, position.Y);
            Burst.Draw(list, burstToWorld * worldToScreen, (float)(Clock.PreciseTime - time), seed);
        }
    }
}

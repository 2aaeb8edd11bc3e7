using Twangkeep.Platform.Rendering;

namespace Twangkeep.Platform.Effects;

/// <summary>What one burst of particles looks like: its layers, back to front. Shared by all who show it.</summary>
public sealed class ParticleBurst(params ParticleLayer[] layers)
{
    private ParticleEffect? sceneEffect;

    /// <summary>Seconds until the last particle is gone.</summary>
    public float Duration { get; } = layers.Max(layer => layer.Lifetime.Max);

    /// <summary>Shows the burst through one effect that the whole scene shares, so that frequent ones create nothing.</summary>
    public void EmitAt(Vector2 position, float scale = 1)
    {
        if (sceneEffect is not { IsAlive: true })
        {
            sceneEffect = new ParticleEffect { Burst = this };
            World.Add(new SceneObject("Particles").With(sceneEffect));
        }

        sceneEffect.Emit(position, scale);
    }

    internal void Draw(DrawList list, in Matrix3x2 burstToScreen, float age, uint seed)
    {
        var seeds = new Scatter(seed);
        foreach (var layer in layers)
        {
            layer.Draw(list, burstToScreen, age, seeds.Next());
        }
    }
}

using Twangkeep.Platform.Audio;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Platform.Effects;

/// <summary>Makes an event seen and heard. The sound and the particles outlive the object, so it suits a death too.</summary>
public sealed class FeedbackPlayer : Component
{
    private const float FlashSeconds = 0.22f;

    private List<SpriteRenderer>? sprites;

    public AudioSource? Sound { get; init; }

    public ParticleBurst? Particles { get; init; }

    /// <summary>Where <see cref="Play()"/> shows the particles, in the object's own space.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>The tint with which the sprites on and below the object flash.</summary>
    public Color? Flash { get; init; }

    public void Play() => Play(Particles is null ? default : Transform.ToWorld(Offset));

    /// <param name="intensity">Scales the sound's volume and the particles' size.</param>
    public void Play(Vector2 position, float intensity = 1)
    {
        Sound?.Play(intensity);
        Particles?.EmitAt(position, intensity);
        if (Flash is not { } tint)
        {
            return;
        }

        sprites ??= SceneObject.GetAllInChildren<SpriteRenderer>(includeInactive: true);
        foreach (var sprite in sprites)
        {
            sprite.Flash(tint, FlashSeconds);
        }
    }
}

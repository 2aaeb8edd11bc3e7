/*
 * Builds a hero ball with its body, collider, picture and feedback each time the template is used.
 * The bounce and release feedback are components of the ball and are also handed to HeroBall, so
 * both places must get the same instances.
 */
using Twangkeep.Game.Battle.Machine;
using Twangkeep.Game.Battle.Machine.Balls;
using Twangkeep.Platform.Physics;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Content.Templates.Machine;

public static class BallTemplate
{
    private const float Radius = 0.3f;

    public static Template<HeroBall> Ball { get; } = new(Build);

    private static SceneObject Build()
    {
        var (sparks, releasePuff) = (Effects.BallBounce(), Effects.HeroRelease());
        // Continuous collision keeps a fast ball from passing through a thin rope between two
        // physics steps.
        return new SceneObject("Hero Ball") { Layer = MachineLayers.Ball }.With(
            new Body { GravityFactor = 2, ContinuousCollision = true },
            new CircleCollider { Radius = Radius },
            new SpriteRenderer { Sprite = Sprite.Named("machine/ball"), SortingOrder = MachineOrder.Balls },
            sparks,
            releasePuff,
            new HeroBall { bounceFeedback = sparks, deathFeedback = releasePuff },
            new SplineMover());
    }
}

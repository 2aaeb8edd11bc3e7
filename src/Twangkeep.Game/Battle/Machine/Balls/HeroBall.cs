using Twangkeep.Game.Battle.Machine.Board;
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Battle.Units.DamageNumbers;
using Twangkeep.Game.Stats;
using Twangkeep.Platform.Effects;
using Twangkeep.Platform.Physics;
using Twangkeep.Platform.Ropes;
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Game.Battle.Machine.Balls;

/// <summary>
/// A fired ball. Its hero waits hidden as an object of its own, grows stronger with each bounce off a rope, and takes the ball's
/// place at the conveyor.
/// </summary>
public sealed class HeroBall : Component, IContactHandler, IOverlapHandler
{
    private const float ReleasedScale = 1.3f;
    private const float SquashDepth = 0.2f;
    private const float SquashBulge = 0.1f;
    private const float RecoveryBulge = 0.14f;

    // Meets only category 2, which no rope of the board has: the ropes' box colliders do all the bouncing.
    private static readonly int StrandFilter = StrandCollider.PackFilter(mask: 1 << 2, category: 1);

    public float maxVelocity = 15;
    public float bounceForce = 10;
    public float trampolineBounceFactor = 2.5f;

    /// <summary>Degrees counter-clockwise by which a bounce leaves the surface's normal.</summary>
    public float bounceAngleOffset = -15;

    public float randomAngleVariation = 5;
    public float trampolineSquishDuration = 0.15f;
    public Curve bounceCurve = Curve.EaseInOut;

    /// <summary>Seconds after a bounce in which a contact earns no other.</summary>
    public float collisionCooldown = 0.1f;

    public float frictionValue = 0.1f;
    public float bouncinessValue = 0.3f;
    public FeedbackPlayer? deathFeedback;
    public FeedbackPlayer? bounceFeedback;

    private Body? body;
    private Vector2 _restScale;
    private float _lastCollisionTime;
    private bool _isSquishing;

    /// <summary>The hero that the ball carries, or has released.</summary>
    public Unit? Hero { get; private set; }

    /// <summary>True from the ball's first frame until it takes the exit.</summary>
    public bool CanBounce { get; private set; }

    /// <summary>The bonuses that the hero has gained.</summary>
    public int RopeBounces { get; private set; }

    public static Vector2 Rotate(Vector2 vec, float angleDeg) => vec.Rotated(angleDeg);

    public void OnLaunch() => body?.IsKinematic = false;

    /// <summary>A hero of the deck that neither falls nor can be found until it is released.</summary>
    public Unit? SpawnRandomHero()
    {
        var hero = UnitSpawner.Instance?.SpawnRandomUnit();
        if (hero is not null)
        {
            SetHidden(hero.SceneObject, true);
        }

        return hero;
    }

    /// <summary>A ball without a hero stays as it is.</summary>
    public void ReleaseTheUnit()
    {
        if (Hero is not { IsAlive: true } || SceneObject.IsDoomed)
        {
            return;
        }

        Hero.Transform.Position = Transform.Position;
        SetHidden(Hero.SceneObject, false);
        DestroyTheBall();
    }

    public void DestroyTheBall()
    {
        deathFeedback?.Play();
        SceneObject.Destroy();
    }

    public void StopBounciness() => CanBounce = false;

    public void SpawnParticle(Vector2 point) => bounceFeedback?.Play(point);

    public void OnContactBegan(Collision2D collision)
    {
        var other = collision.Other.SceneObject;
        if (CanBounce && other.Tag == MachineLayers.RopeTag)
        {
            other.GetInParents<RopeController>()?.PushDownOnHit();
            HandleRopeCollision(collision);
            SpawnParticle(collision.Points[0].Position);
        }
        else if (other.Layer == MachineLayers.Conveyor)
        {
            ReleaseTheUnit();
        }
        else if (CanBounce && other.Tag == MachineLayers.WallTag)
        {
            body?.Velocity = Vector2.Zero;
            HandleRopeCollision(collision);
            SpawnParticle(collision.Points[0].Position);
        }
    }

    public void OnOverlapBegan(Collider other)
    {
        if (other.SceneObject.Layer != MachineLayers.Exit)
        {
            return;
        }

        SceneObject.Get<SplineMover>()?.AllowSpline();
        StopBounciness();
        body?.Velocity = Vector2.Zero;
        body?.IsKinematic = true;
    }

    protected override void OnCreate() => (body, _restScale) = (SceneObject.Get<Body>(), Transform.LocalScale);

    protected override void OnStart()
    {
        CanBounce = true;
        SceneObject.Get<StrandCollider>()?.Filter = StrandFilter;
        SceneObject.Get<CircleCollider>()?.Material = new SurfaceMaterial(frictionValue, bouncinessValue);
        Hero = SpawnRandomHero();
    }

    protected override void OnFrame()
    {
        if (body is not null && body.Velocity.Length() > maxVelocity)
        {
            body.Velocity = Vector2.Normalize(body.Velocity) * maxVelocity;
        }
    }

    private static void SetHidden(SceneObject hero, bool isHidden)
    {
        hero.Transform.LocalScale = new Vector2(isHidden ? 0 : ReleasedScale);
        hero.Get<Body>()?.IsKinematic = isHidden;
        hero.Get<Collider>()?.Enabled = !isHidden;
    }

    private static Vector2 MeanNormal(Collision2D collision)
    {
        var sum = Vector2.Zero;
        foreach (var point in collision.Points)
        {
            sum += point.Normal;
        }

        return sum.NormalizedOrZero();
    }

    /// <summary>The bounce off a rope or a wall.</summary>
    private void HandleRopeCollision(Collision2D collision)
    {
        if (Clock.Time - _lastCollisionTime < collisionCooldown)
        {
            return;
        }

        _lastCollisionTime = Clock.Time;
        var normal = MeanNormal(collision);
        var direction = Rotate(normal, bounceAngleOffset + Dice.Between(-randomAngleVariation, randomAngleVariation));
        body?.Velocity = Vector2.Zero;
        body?.ApplyImpulse(direction * bounceForce * trampolineBounceFactor);
        if (!_isSquishing)
        {
            StartRoutine(SquishEffect(normal));
        }

        if (Hero is { IsAlive: true } && collision.Other.SceneObject.GetInParents<RopeController>()?.GetRopeSo() is { } kind)
        {
            RopeBounces++;
            Hero.AddStatModifier(new StatModifier(kind.statType, kind.modifierType, kind.statValue));
            DamageNumberSpawner.Instance?.SpawnUpgradeNumber(collision.Points[0].Position, kind.modifierType, kind.statValue);
        }
    }

    private IEnumerator<Wait> SquishEffect(Vector2 normal)
    {
        _isSquishing = true;
        var half = trampolineSquishDuration / 2;

        // The ball's diagonal as a solid one unit deep.
        var size = new Vector3(_restScale, 1).Length();
        var across = normal.Perpendicular();
        var squash = across * SquashBulge - normal * SquashDepth;
        for (var t = 0f; t < half; t += Clock.DeltaTime)
        {
            Transform.LocalScale = _restScale + squash * size * bounceCurve.Evaluate(t / half);
            yield return Wait.NextFrame;
        }

        for (var t = 0f; t < half; t += Clock.DeltaTime)
        {
            Transform.LocalScale = _restScale + across * RecoveryBulge * size * bounceCurve.Evaluate(1 - t / half);
            yield return Wait.NextFrame;
        }

        Transform.LocalScale = _restScale;
        _isSquishing = false;
    }
}

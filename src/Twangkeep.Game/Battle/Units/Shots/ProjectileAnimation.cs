using Twangkeep.Platform.Tweens;

namespace Twangkeep.Game.Battle.Units.Shots;

/// <summary>
/// Pops a shot in, arcs it to where its target stood at the launch and pops it out, which hits the target wherever it
/// is by then. In flight the shot's right axis points back at the shooter.
/// </summary>
public sealed class ProjectileAnimation : Component
{
    public float moveSpeed = 12;
    public required Curve arcCurve;
    public float arcHeight = 1.5f;
    public float spawnScale = 0.8f;
    public float spawnDuration = 0.1f;
    public float impactScale = 1.2f;
    public float impactDuration = 0.1f;

    private Vector2 startPos;
    private Vector2 targetPos;
    private float flightTime;
    private float elapsedTime;
    private bool isFlying;

    private Projectile Projectile => field ??= SceneObject.Require<Projectile>();

    public void OnImpact()
    {
        Transform.Rotation = 0;
        new Sequence()
            .Then(Transform.ScaleTo(spawnScale * impactScale, impactDuration / 2))
            .Then(Transform.ScaleTo(0, impactDuration / 2))
            .WhenCompleted(Projectile.HitTarget);
    }

    protected override void OnCreate() => Transform.LocalScale = Vector2.Zero;

    protected override void OnStart()
    {
        if (Projectile.Target is not { } target)
        {
            SceneObject.Destroy();
            return;
        }

        (startPos, targetPos) = (Transform.Position, target.Position);
        Transform.Rotation = (targetPos - startPos).Angle();
        flightTime = Vector2.Distance(startPos, targetPos) / moveSpeed;
        Transform.ScaleTo(spawnScale, spawnDuration).Eased(Ease.OutBack).WhenCompleted(() => isFlying = true);
    }

    protected override void OnFrame()
    {
        if (!isFlying)
        {
            return;
        }

        elapsedTime += Clock.DeltaTime;
        var progress = ShotMotion.Progress(elapsedTime, flightTime);
        var lift = arcCurve.Evaluate(progress) * arcHeight;
        Transform.Position = Vector2.Lerp(startPos, targetPos, progress) + new Vector2(0, lift);
        Transform.Rotation = (startPos - targetPos).Angle();
        if (progress >= 1)
        {
            isFlying = false;
            OnImpact();
        }
    }
}

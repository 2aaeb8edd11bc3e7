using Twangkeep.Game.Battle.Units.Attacks;
using Twangkeep.Platform.Tweens;

namespace Twangkeep.Game.Battle.Units.Animations;

/// <summary>
/// The motion of an attack, for heroes and enemies alike. Its moment of impact is what makes the attack deal its damage.
/// A close-combat animation refuses a new play while it runs; a ranged one starts again and loses a hit not yet reached.
/// </summary>
public abstract class BaseHeroAnimation : Component
{
    /// <summary>Degrees by which the jerks of a weapon's shake at the impact may stray.</summary>
    protected const float ShakeRandomness = 90;

    /// <summary>The visible figure: a child of the fighter, which the animation may move, turn and scale.</summary>
    public required Transform modelTransform;

    private MeleeAttack? meleeAttack;
    private RangedAttack? rangedAttack;
    private Sequence? currentSequence;
    private float? _durationOverride;
    private bool _isAnimating;

    protected RestPose Body { get; private set; }

    public abstract void PlayAttackAnimation();

    /// <summary>Plays once with the attack period as its duration.</summary>
    public void PlayAttackAnimation(float durationOverride)
    {
        _durationOverride = durationOverride > 0 ? durationOverride : null;
        PlayAttackAnimation();
    }

    public virtual void ResetTransform()
    {
        if (IsRunning)
        {
            Body.Restore();
        }
    }

    public void ExecuteAttack()
    {
        if (SceneObject.Require<Unit>().IsPlayerUnit)
        {
            Log.Info("Execute Attack");
        }

        meleeAttack?.ExecuteDamage();
        rangedAttack?.ExecuteDamage();
    }

    public bool CanAnimate() => IsRunning && !_isAnimating;

    public void StopAnimation()
    {
        KillCurrentSequence();
        Tween.KillAll(modelTransform);
        _isAnimating = false;
        CompleteAnimation();
    }

    public void PrepareForAnimation()
    {
        StopAnimation();
        _isAnimating = true;
    }

    public void CompleteAnimation()
    {
        if (IsAlive && SceneObject.IsActive)
        {
            _isAnimating = false;
            ResetTransform();
        }
    }

    public void KillCurrentSequence()
    {
        currentSequence?.Kill();
        currentSequence = null;
    }

    /// <summary>The recovery, shortened only as far as needed for the play to end before the next attack is due.</summary>
    /// <param name="startShare">The share of the period at which the recovery begins.</param>
    protected static float FitRecovery(float recovery, float startShare, float? period) =>
        period is { } seconds ? MathF.Min(recovery, (1 - startShare) * seconds) : recovery;

    /// <summary>The attack period given for this play, if any. It holds for one play only.</summary>
    protected float? TakeDurationOverride()
    {
        (var taken, _durationOverride) = (_durationOverride, null);
        return taken;
    }

    /// <summary>An empty timeline that starts from the rest pose and refuses other plays until it ends.</summary>
    protected Sequence BeginExclusivePlay()
    {
        PrepareForAnimation();
        return BeginPlay();
    }

    /// <summary>An empty timeline in place of the running one. However it ends, it leaves the figure at rest.</summary>
    protected Sequence BeginPlay()
    {
        KillCurrentSequence();
        currentSequence = new Sequence();
        currentSequence.WhenKilled(CompleteAnimation);
        return currentSequence;
    }

    protected override void OnCreate()
    {
        Body = new RestPose(modelTransform);
        meleeAttack = SceneObject.Get<MeleeAttack>();
        rangedAttack = SceneObject.Get<RangedAttack>();
    }

    protected override void OnDisable() => StopAnimation();
}

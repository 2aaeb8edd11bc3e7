/*
 * Runs the cannon: each frame it moves, then reloads, then looks for a tap, so a ball gained in a
 * frame can be fired in that same frame. A shot sets off two routines, one for the cooldown and
 * one for the barrel's recoil, and IsReady holds back the next shot until both have cleared their
 * flags. The end of a wave arrives through the event bus, removes the balls that were fired and
 * restarts the reload.
 */
using Twangkeep.Game.Battle.Machine.Balls;
using Twangkeep.Game.Battle.Machine.Board;
using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Platform.Effects;
using Twangkeep.Platform.Input;
using Twangkeep.Platform.Physics;
using Twangkeep.Platform.Splines;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Battle.Machine;

/// <summary>The cannon. It always patrols above the board; during a wave it reloads, and a tap fires straight down.</summary>
public sealed class BallLauncher : Component
{
    /// <summary>
    /// In seconds. With the default durations the recoil takes 0.1 + 0.2 = 0.3, so the cooldown is
    /// what limits the rate of fire.
    /// </summary>
    private const float LaunchCooldown = 0.5f;

    public required Template<HeroBall> heroBallTemplate;

    /// <summary>The barrel, which recoils.</summary>
    public Transform? cannonObject;

    /// <summary>Where balls appear; the cannon's own position when there is none.</summary>
    public Transform? launchPoint;

    public float launchForce = 10;
    public float moveSpeed = 5;
    public float moveBoundaryLeft = -8;
    public float moveBoundaryRight = 8;
    public float recoilDistance = 0.5f;
    public float recoilDuration = 0.1f;
    public float returnDuration = 0.2f;
    public ParticleEffect? cannonSmokeFX;

    /// <summary>The way from the machine's exit to the conveyor.</summary>
    public SplinePath? spline;

    public required Slider slider;
    public required Label currentBallCountText;
    public int maxBallCount = 3;
    public float reloadTime = 3;
    public int currentBallCount;

    /// <summary>
    /// The balls fired since the last wave ended; the list is emptied only in WaveCompleted.
    /// </summary>
    private readonly List<SceneObject> instantiatedObjects = [];
    private RopeManager? _ropeManager;
    private Vector2 _cannonRestPosition;
    /// <summary>
    /// Seconds until the next ball. It stands still while the cannon is full or no wave runs, and
    /// goes on from there.
    /// </summary>
    private float reloadTimer;
    private bool _isMovingRight = true;
    private bool _canLaunch = true;
    private bool _isAnimating;

    /// <summary>The last shot's cooldown and recoil are over.</summary>
    public bool IsReady => _canLaunch && !_isAnimating;

    /// <summary>
    /// Without a GameManager the comparison with null is false, and no wave counts as running.
    /// </summary>
    private static bool IsWaveRunning => GameManager.Instance?.CurrentGameState == GameState.InGame;

    /// <summary>Fires when the cannon is ready. Counting the balls is the caller's business.</summary>
    public void LaunchNewBall()
    {
        if (!IsReady)
        {
            return;
        }

        if (cannonObject is not null)
        {
            StartRoutine(PlayCannonAnimation(cannonObject));
        }

        cannonSmokeFX?.Play();
        var ball = heroBallTemplate.Create((launchPoint ?? Transform).Position);
        instantiatedObjects.Add(ball.SceneObject);
        ball.SceneObject.Get<SplineMover>()?.splinePath = spline;
        // A ball without a body gets neither impulse nor OnLaunch, yet the cooldown starts all the
        // same.
        if (ball.SceneObject.Get<Body>() is { } body)
        {
            body.IsKinematic = false;
            body.ApplyImpulse(new Vector2(0, -launchForce));
            ball.OnLaunch();
        }

        _canLaunch = false;
        StartRoutine(ResetLaunchCooldown());
        UpdateBallCountText();
    }

    /// <summary>The 3 is fixed text, and does not follow <see cref="maxBallCount"/>.</summary>
    public void UpdateBallCountText() => currentBallCountText.Text = $"{currentBallCount} / 3";

    protected override void OnEnable() => EventBus.Subscribe<WaveCompletedEvent>(WaveCompleted);

    protected override void OnDisable() => EventBus.Unsubscribe<WaveCompletedEvent>(WaveCompleted);

    protected override void OnStart()
    {
        // The first ball takes a whole reload, counted from when a wave runs.
        reloadTimer = reloadTime;
        _cannonRestPosition = cannonObject?.LocalPosition ?? Vector2.Zero;
        // May be null. IsTapToFire then compares null with false, which differ, so a missing
        // manager does not block firing.
        _ropeManager = RopeManager.Instance;
        (slider.MinValue, slider.MaxValue, slider.Value) = (0, 1, 1);
        UpdateBallCountText();
    }

    protected override void OnFrame()
    {
        MoveLeftRight();
        Reload();
        // A tap that fails any of these tests is not remembered; the player has to tap again.
        if (IsTapToFire() && IsReady && currentBallCount > 0 && IsWaveRunning)
        {
            LaunchNewBall();
            // LaunchNewBall wrote the text with the old count, so it is written again after the
            // subtraction, going from 3 / 3 to 2 / 3.
            currentBallCount--;
            UpdateBallCountText();
        }
    }

    /// <summary>A press on a rope node has selected its rope earlier in the same frame, and so never fires.</summary>
    private bool IsTapToFire() => Pointer.WasPressed() && _ropeManager?.IsSelectedRopeNull() != false && !Canvas.IsPointerOverUI;

    private void MoveLeftRight()
    {
        // A step past a boundary ends on it and turns the cannon round: from 7.95 at speed 5, a
        // frame of 0.02 s reaches 8.05, which becomes 8, now heading left. A cannon that starts
        // outside the boundaries is pulled onto one at once.
        var x = Transform.Position.X + (_isMovingRight ? moveSpeed : -moveSpeed) * Clock.DeltaTime;
        if (x >= moveBoundaryRight)
        {
            (x, _isMovingRight) = (moveBoundaryRight, false);
        }
        else if (x <= moveBoundaryLeft)
        {
            (x, _isMovingRight) = (moveBoundaryLeft, true);
        }

        Transform.Position = Transform.Position with { X = x };
    }

    private void Reload()
    {
        if (currentBallCount >= maxBallCount || !IsWaveRunning)
        {
            slider.Value = 1;
            return;
        }

        reloadTimer = MathF.Max(reloadTimer - Clock.DeltaTime, 0);
        // The share of the reload that is done: with 1.2 of 3 seconds left, 1 - 0.4 = 0.6. This
        // needs a reloadTime above zero, since 0 / 0 is not a number.
        slider.Value = 1 - reloadTimer / reloadTime;
        // At most one ball is gained in a frame, however long it was, because the timer stops at
        // zero and then starts afresh.
        if (reloadTimer <= 0)
        {
            currentBallCount++;
            UpdateBallCountText();
            reloadTimer = reloadTime;
        }
    }

    private IEnumerator<Wait> PlayCannonAnimation(Transform barrel)
    {
        _isAnimating = true;
        // The recoil sets out from where the barrel is now, but the way back ends at the rest
        // position stored by OnStart, so no offset builds up over many shots. A duration of zero
        // skips its loop, and with it the division.
        var start = barrel.LocalPosition;
        var recoiled = start + new Vector2(0, recoilDistance);
        for (var elapsed = 0f; elapsed < recoilDuration; elapsed += Clock.DeltaTime)
        {
            barrel.LocalPosition = Vector2.Lerp(start, recoiled, elapsed / recoilDuration);
            yield return Wait.NextFrame;
        }

        for (var elapsed = 0f; elapsed < returnDuration; elapsed += Clock.DeltaTime)
        {
            barrel.LocalPosition = Vector2.Lerp(recoiled, _cannonRestPosition, elapsed / returnDuration);
            yield return Wait.NextFrame;
        }

        // The loop ends before its share reaches 1, so the last bit of the way is set here.
        barrel.LocalPosition = _cannonRestPosition;
        _isAnimating = false;
    }

    private IEnumerator<Wait> ResetLaunchCooldown()
    {
        yield return Wait.Seconds(LaunchCooldown);
        _canLaunch = true;
    }

    /// <summary>Balls in play go without releasing their heroes; those still in the cannon stay for the next wave.</summary>
    private void WaveCompleted(WaveCompletedEvent _)
    {
        for (var i = instantiatedObjects.Count - 1; i >= 0; i--)
        {
            instantiatedObjects[i].Destroy();
        }

        instantiatedObjects.Clear();
        // Progress towards the next ball is lost, and the next wave begins with a whole reload.
        reloadTimer = reloadTime;
        slider.Value = 0;
    }
}

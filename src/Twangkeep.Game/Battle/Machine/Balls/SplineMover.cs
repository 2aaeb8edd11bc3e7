using Twangkeep.Platform.Physics;
using Twangkeep.Platform.Splines;

namespace Twangkeep.Game.Battle.Machine.Balls;

/// <summary>Carries its object along a path, once, and lets it fall at the end.</summary>
public sealed class SplineMover : Component
{
    public SplinePath? splinePath;

    /// <summary>World units a second.</summary>
    public float speed = 5;

    /// <summary>The template's own reaction to the end of the ride. It runs before <see cref="OnSplineComplete"/>.</summary>
    public Action? onReachEnd;

    private float t;
    private bool hasCalledBack;
    private bool allowSpline;

    public event Action? OnSplineComplete;

    public void AllowSpline() => allowSpline = true;

    public void SetSplinePath(SplinePath? path) => splinePath = path;

    public void TriggerCallbacks()
    {
        hasCalledBack = true;
        onReachEnd?.Invoke();
        OnSplineComplete?.Invoke();
        Enabled = false;
    }

    protected override void OnFrame()
    {
        if (!allowSpline || hasCalledBack || splinePath is not { Length: var length } path)
        {
            return;
        }

        t = MathF.Min(t + speed * Clock.DeltaTime / (length > 0 ? length : 1), 1);
        if (t >= 1)
        {
            TriggerCallbacks();
            SceneObject.Get<Body>()?.IsKinematic = false;
        }

        if (path.TryEvaluate(t, out var point))
        {
            Transform.Position = point;
        }
    }
}

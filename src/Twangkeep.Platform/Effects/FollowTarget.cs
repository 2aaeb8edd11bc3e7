namespace Twangkeep.Platform.Effects;

/// <summary>Keeps its object at a fixed distance from a target, and leaves it where it is once the target is gone.</summary>
public sealed class FollowTarget : Component
{
    public Transform? Target { get; set; }

    /// <summary>In world units, however the target is scaled or mirrored.</summary>
    public Vector2 Offset { get; set; }

    protected override void OnFrame()
    {
        if (Target is { IsAlive: true })
        {
            Transform.Position = Target.Position + Offset;
        }
    }
}

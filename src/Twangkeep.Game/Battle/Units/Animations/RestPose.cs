using Twangkeep.Platform.Tweens;

namespace Twangkeep.Game.Battle.Units.Animations;

/// <summary>
/// How a part of a figure stood when the pose was taken, and motions measured from there. A part that the figure lacks
/// gives no tweens and needs no restoring.
/// </summary>
public readonly struct RestPose(Transform? part)
{
    public Vector2 Position { get; } = part?.LocalPosition ?? default;

    public float Rotation { get; } = part?.LocalRotation ?? 0;

    public Vector2 Scale { get; } = part?.LocalScale ?? default;

    public float Depth { get; } = part?.Depth ?? 0;

    /// <summary>The ease is <see cref="Ease.OutQuad"/> unless one is given, as in the other motions.</summary>
    public Tween? Shift(Vector2 offset, float duration, Ease? ease = null) =>
        part?.MoveTo(Position + offset, duration).Eased(ease ?? Ease.OutQuad);

    public Tween? Stretch(Vector2 factors, float duration, Ease? ease = null) =>
        part?.ScaleTo(Scale * factors, duration).Eased(ease ?? Ease.OutQuad);

    public Tween? Tilt(float degrees, float duration, Ease? ease = null) =>
        part?.TurnTo(Rotation + degrees, duration).Eased(ease ?? Ease.OutQuad);

    public void RestorePosition() => part?.LocalPosition = Position;

    /// <summary>Restores position and rotation.</summary>
    public void RestorePlacement()
    {
        RestorePosition();
        part?.LocalRotation = Rotation;
    }

    public void Restore()
    {
        RestorePlacement();
        part?.LocalScale = Scale;
        part?.Depth = Depth;
    }
}

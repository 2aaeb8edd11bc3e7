using Twangkeep.Game.Stats;

namespace Twangkeep.Game.Battle.Units.Movement;

/// <summary>Walks a fighter in a straight line and keeps it facing that way.</summary>
public sealed class PathMovement : Component, IMovement
{
    public Vector2 moveDirection = Vector2.UnitX;

    /// <summary>False only while an attack holds the fighter back; an idle or paused fighter still counts as moving.</summary>
    public bool IsMoving { get; private set; } = true;

    private Unit Unit => field ??= SceneObject.Require<Unit>();

    public void Tick()
    {
        if (IsMoving)
        {
            var direction = moveDirection.NormalizedOrZero().Rotated(Transform.Rotation);
            Transform.Position += direction * Unit.GetStat(StatType.MovementSpeed) * Clock.DeltaTime;
        }
    }

    public void Stop() => IsMoving = false;

    public void SetMovementEnabled(bool b) => IsMoving = b;

    public void SetDirection(Vector2 direction)
    {
        moveDirection = direction.NormalizedOrZero();
        Face();
    }

    protected override void OnFrame() => Face();

    private void Face()
    {
        var scale = Transform.LocalScale;
        if (scale.X * moveDirection.X < 0)
        {
            Transform.LocalScale = scale with { X = -scale.X };
        }
    }
}

namespace Twangkeep.Game.Battle.Units.Movement;

/// <summary>How a fighter gets along the lane. Its unit ticks it once a frame, before the attack.</summary>
public interface IMovement
{
    bool IsMoving { get; }

    void Tick();

    void Stop();

    void SetMovementEnabled(bool b);
}

namespace Twangkeep.Game.Battle.Units.Attacks;

/// <summary>How a fighter hurts others. Its unit ticks it once a frame, after the movement.</summary>
public interface IAttack
{
    void Tick();

    void ExecuteAttack(Health? targetHealth);
}

using Twangkeep.Game.Battle.Match;
using Twangkeep.Platform.Physics;

namespace Twangkeep.Game.Battle.Units;

/// <summary>One end of the lane. A fighter of the other side dies there, and an enemy takes a base point with it.</summary>
public sealed class DeathCollider : Component, IOverlapHandler
{
    /// <summary>True for the end on the player's side.</summary>
    public bool isPlayer;

    public void OnOverlapBegan(Collider other)
    {
        if (other.SceneObject.Get<Unit>() is not { } unit || unit.IsPlayerUnit == isPlayer || unit.health.IsDead)
        {
            return;
        }

        unit.health.DieImmediately();
        if (!unit.IsPlayerUnit)
        {
            GameManager.Instance?.TakeDamage(1);
        }
    }
}

using Twangkeep.Game.Battle.Machine.Board;
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;

namespace Twangkeep.Game.Battle.Units;

/// <summary>Kills the heroes on its list when the player's castle falls. The match has no use for one.</summary>
public sealed class HeroSpawner : Component
{
    public List<GridCell> availableCells = [];
    public List<Unit> currentUnits = [];

    public void DestroyAllHeroes()
    {
        foreach (var unit in currentUnits.Where(unit => unit.IsAlive))
        {
            unit.Die();
        }
    }

    protected override void OnEnable() => EventBus.Subscribe<BaseDestroyedEvent>(GameOver);

    protected override void OnDisable() => EventBus.Unsubscribe<BaseDestroyedEvent>(GameOver);

    private void GameOver(BaseDestroyedEvent fall)
    {
        if (fall.IsPlayerBase)
        {
            Log.Info("Local player's base was destroyed, killing all units.");
            DestroyAllHeroes();
        }
    }
}

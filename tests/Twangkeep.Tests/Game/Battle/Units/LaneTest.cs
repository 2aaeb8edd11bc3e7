using Twangkeep.Content.Loading;
using Twangkeep.Content.Templates.Fighters;
using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Battle.Match.Perks;
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Save;
using Twangkeep.Game.Stats;

namespace Twangkeep.Tests.Game.Battle.Units;

/// <summary>An empty lane for the shipped fighters, with round stats that no tuning changes.</summary>
public abstract class LaneTest : WorldTest
{
    protected const float Frame = 1f / 60;

    protected LaneTest()
    {
        Spawn(new SaveManager());
        Spawn(new CurrentGlobalPerks());
        Spawn(new EconomyManager());
        World.Add(Lane.Ends());
        World.Add(Lane.DamageNumbers(0));
        foreach (var template in FighterTemplates.Heroes.Concat(FighterTemplates.Enemies))
        {
            var stats = StatsOf(template.Name);
            (stats.baseDamage, stats.attackSpeed, stats.maxHealth, stats.armor) = (10, 1, 100, 0);
            (stats.movementSpeed, stats.criticalChance, stats.criticalMultiplier) = (1, 0, 2);
        }
    }

    protected static int Coins => EconomyManager.Required.playerCoins;

    protected static UnitStatsSo StatsOf(string id) => GameAssets.Require<UnitStatsSo>(id);

    /// <summary>A fighter that acts from the next frame on.</summary>
    protected static Unit Put(string id, float x, float y = Lane.Middle)
    {
        var unit = GameAssets.Require<Template>(id).Create(new Vector2(x, y)).Require<Unit>();
        unit.SetIsIdle(false);
        return unit;
    }

    /// <summary>An enemy that stands still and never hits back.</summary>
    protected static Health Dummy(float x, float health = 10_000)
    {
        var unit = Put("goblin", x);
        unit.AddStatModifier(new StatModifier(StatType.MaxHealth, ModifierType.Flat, health - unit.GetStat(StatType.MaxHealth)));
        unit.Enabled = false;
        return unit.health;
    }

    protected static DamageInfo Hit(float amount, bool isCritical = false) => new(amount, DamageType.Physical, null, isCritical);

    /// <summary>Fills up with every hit that the health takes from now on.</summary>
    protected static List<(float Time, DamageInfo Hit)> HitsOn(Health health)
    {
        List<(float, DamageInfo)> hits = [];
        health.OnDamageTaken += hit => hits.Add((Clock.Time, hit));
        return hits;
    }
}

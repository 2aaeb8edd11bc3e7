using Twangkeep.Game.Foundation;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Game.Stats;

/// <summary>The definition of a hero or an enemy.</summary>
public sealed class UnitStatsSo : ConfigAsset
{
    private const int DefaultUnlockGems = 150;

    public string unitName = "";
    public string description = "";
    public int placementCost;
    public Template? unitTemplate;
    public Sprite? icon;

    public float baseDamage = 10;
    public float attackRange = 2;
    public float attackSpeed = 1;
    public float maxHealth = 100;
    public float armor;
    public float movementSpeed = 5;

    /// <summary>Percent points.</summary>
    public float criticalChance = 0.1f;

    public float criticalMultiplier = 2;

    public int maxLevel = 8;
    public List<HeroLevelRequirement> levelRequirements = [];
    public int gemsToUnlock;

    private string id = "";

    /// <summary>The unit's key in the database and in the save.</summary>
    public required string Id
    {
        get => id;
        init => id = value;
    }

    public float GetBaseValue(StatType stat) => stat switch
    {
        StatType.BaseDamage => baseDamage,
        StatType.AttackRange => attackRange,
        StatType.AttackSpeed => attackSpeed,
        StatType.MaxHealth => maxHealth,
        StatType.MovementSpeed => movementSpeed,
        StatType.CriticalChance => criticalChance,
        StatType.CriticalMultiplier => criticalMultiplier,
        StatType.Armor => armor,
        _ => 0,
    };

    /// <summary>The step to the next level; null for a hero that can rise no further.</summary>
    public HeroLevelRequirement? GetRequirementForLevel(int currentLevel) =>
        currentLevel >= maxLevel ? null : levelRequirements.Find(row => row.level == currentLevel);

    /// <summary>Growth compounds step by step; a step without a row changes nothing.</summary>
    public float GetValueForLevel(StatType stat, int level)
    {
        var value = GetBaseValue(stat);
        for (var step = 1; step < Math.Min(level, maxLevel); step++)
        {
            value = GetRequirementForLevel(step)?.Raise(stat, value) ?? value;
        }

        return value;
    }

    /// <summary>For authors: gives a new definition an id and fills up its level table.</summary>
    public void Validate()
    {
        if (id.Length == 0)
        {
            GenerateUniqueId();
        }

        for (var level = levelRequirements.Count + 1; level <= maxLevel; level++)
        {
            levelRequirements.Add(new HeroLevelRequirement
            {
                level = level,
                coinsNeeded = level * 1000,
                damageIncrease = baseDamage * 0.1f,
                attackSpeedIncrease = 0.1f,
                critChanceIncrease = 0.01f,
                maxHealthIncrease = maxHealth * 0.1f,
                movementSpeedIncrease = 0.1f,
            });
        }
    }

    public void GenerateUniqueId() => id = FormattableString.Invariant(
        $"UNIT_{unitName.ToUpperInvariant().Replace(' ', '_')}_{Dice.Between(1000, 9999):X}-{DateTime.UtcNow:yyyyMMdd}");

    /// <summary>For authors: replaces the level table by the standard one.</summary>
    public void SetLevelRequirements()
    {
        levelRequirements.Clear();
        for (var level = 1; level <= maxLevel; level++)
        {
            levelRequirements.Add(new HeroLevelRequirement
            {
                level = level,
                coinsNeeded = level * 100,
                damageIncrease = 10,
                attackSpeedIncrease = 5,
                critChanceIncrease = 10,
                maxHealthIncrease = 10,
                movementSpeedIncrease = 10,
            });
        }
    }

    public void SetUnlockGems() => gemsToUnlock = DefaultUnlockGems;
}

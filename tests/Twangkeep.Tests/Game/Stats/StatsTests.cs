/*
 * Covers the arithmetic of hero stats: modifiers applied at run time, growth by level, and the
 * definitions behind both. RuntimeStats combines a hero's base value with its modifiers, while
 * GetValueForLevel applies the rows of the level table below the requested level. The remaining
 * tests cover completing a draft definition and looking heroes up by id.
 */
using Twangkeep.Game.Stats;

namespace Twangkeep.Tests.Game.Stats;

public sealed class StatsTests : WorldTest
{
    /// <summary>
    /// Shared by the tests of this class; apart from the armor, its stats keep the defaults, such
    /// as a base damage of 10.
    /// </summary>
    private readonly UnitStatsSo hero = new() { Id = "hero", armor = 7 };

    /// <summary>
    /// The sum of the percentages scales base plus flat: (10 + 5) × 1.2 = 18. Two bonuses of 10
    /// give 10 × 1.2 = 12, where compounding would give 12.1, and -60 with -40 gives 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 10), InlineData(5, 20, 0, 18), InlineData(0, 10, 10, 12), InlineData(5, -60, -40, 0)]
    public void Flat_bonuses_add_first_and_percentages_do_not_compound(float flat, float first, float second, float value)
    {
        var stats = new RuntimeStats(hero);
        // The percentage is added before the flat bonus to show that the order of adding does not
        // matter, and the armor modifier must not leak into damage.
        stats.AddModifier(new StatModifier(StatType.BaseDamage, ModifierType.Percentage, first));
        stats.AddModifier(new StatModifier(StatType.BaseDamage, ModifierType.Flat, flat));
        stats.AddModifier(new StatModifier(StatType.Armor, ModifierType.Flat, 99));
        stats.AddModifier(new StatModifier(StatType.BaseDamage, ModifierType.Percentage, second));

        Assert.Equal(value, stats.GetFinalValue(StatType.BaseDamage));
    }

    [Fact]
    public void A_modifier_counts_as_often_as_it_was_added_even_after_it_has_run_out()
    {
        var stats = new RuntimeStats(hero);
        var bonus = new StatModifier(StatType.BaseDamage, ModifierType.Flat, 2.5f, duration: 1);
        stats.AddModifier(bonus);
        stats.AddModifier(bonus);
        stats.AddModifier(bonus);
        stats.RemoveModifier(bonus);
        // Equal values are not enough for a removal, which goes by the instance. Of three
        // additions, one is removed, and 2 × 2.5 gives the flat 5 below.
        stats.RemoveModifier(new StatModifier(StatType.BaseDamage, ModifierType.Flat, 2.5f, duration: 1));
        // Running out marks the modifier as expired but does not take it off the stats; that needs
        // a call to RemoveModifier.
        bonus.Tick(1.5f);

        Assert.True(bonus.IsExpired);
        Assert.False(new StatModifier(StatType.Armor, ModifierType.Flat, 1).IsExpired);
        Assert.Equal("BaseDamage: base(10) + flat(5) + %0 ⇒ 15.00", stats.GetStatDisplayLines().First());
    }

    /// <summary>
    /// Each row below the level applies once: damage at level 3 is 10 × 1.1 × 1.1 = 12.1. With row
    /// 4 missing, health at level 5 grows three times to 133.1. A huge level stops at the highest,
    /// 8, where six of the seven steps remain: 100 × 1.1^6 = 177.1561.
    /// </summary>
    [Theory]
    [InlineData(StatType.BaseDamage, 0, 10), InlineData(StatType.BaseDamage, 3, 12.1f)]
    [InlineData(StatType.AttackSpeed, 2, 1.05f), InlineData(StatType.Armor, 8, 7)]
    [InlineData(StatType.CriticalChance, 3, 0.3f), InlineData(StatType.CriticalMultiplier, 2, 2.2f)]
    [InlineData(StatType.MaxHealth, 5, 133.1f), InlineData(StatType.MaxHealth, int.MaxValue, 177.1561f)]
    public void Levels_compound_up_to_the_highest_and_skip_a_missing_row(StatType stat, int level, float value)
    {
        hero.SetLevelRequirements();
        hero.levelRequirements.RemoveAll(row => row.level == 4);

        Assert.Equal(value, hero.GetValueForLevel(stat, level), 0.001f);
    }

    [Theory]
    [InlineData(StatType.BaseDamage, 11), InlineData(StatType.AttackSpeed, 1.2f), InlineData(StatType.MaxHealth, 130)]
    [InlineData(StatType.MovementSpeed, 7), InlineData(StatType.CriticalChance, 0.6f), InlineData(StatType.CriticalMultiplier, 3)]
    [InlineData(StatType.AttackRange, 2), InlineData(StatType.Armor, 7)]
    public void Each_stat_grows_by_its_own_increase(StatType stat, float value)
    {
        // Different increases reveal a stat that reads the wrong column. Critical chance gains
        // points, 0.1 + 0.5 = 0.6, while the multiplier scales by the same column, 2 × 1.5 = 3.
        // Attack range and armor do not grow.
        hero.levelRequirements = [new()
        {
            level = 1, damageIncrease = 10, attackSpeedIncrease = 20, maxHealthIncrease = 30, movementSpeedIncrease = 40,
            critChanceIncrease = 50,
        }];

        Assert.Equal(value, hero.GetValueForLevel(stat, 2), 0.001f);
    }

    [Fact]
    public void Validating_a_new_definition_gives_it_an_id_and_completes_its_table()
    {
        var draft = new UnitStatsSo { Id = "", unitName = "Ice knight" };
        // The row already present keeps its price of 5, and the missing ones are added behind it.
        draft.levelRequirements.Add(new() { level = 1, coinsNeeded = 5 });
        draft.Validate();

        Assert.Matches(@"^UNIT_ICE_KNIGHT_[0-9A-F]{3,4}-\d{8}$", draft.Id);
        Assert.Equal([5, 2000, 3000, 4000, 5000, 6000, 7000, 8000], draft.levelRequirements.Select(row => row.coinsNeeded));
        // The highest level has no requirement, although the table holds eight rows, because no
        // level follows it.
        Assert.Null(draft.GetRequirementForLevel(8));
    }

    [Fact]
    public void The_database_finds_the_later_of_two_equal_ids_and_nothing_for_an_empty_one()
    {
        var later = new UnitStatsSo { Id = "hero" };
        // A later hero replaces an earlier one with the same id, and an empty id finds nothing
        // even though a hero carries one.
        var database = new UnitDatabase { allUnits = [hero, new() { Id = "" }, later] };

        Assert.Equal((later, null), (database.GetUnitById("hero"), database.GetUnitById("")));
    }
}

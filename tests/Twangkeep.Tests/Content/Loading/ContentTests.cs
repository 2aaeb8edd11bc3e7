/*
 * Checks the shipped game data as a whole, so that a file that is missing, unlisted or at odds
 * with the game fails a test and not a match. The lists at the top fetch assets anew by name, the
 * facts compare them with the folders, the fighter templates and the arenas, and the helpers below
 * hold the rules for level tables, wave sets and card texts. One theory goes the other way and
 * loads broken files, to see that the error names the file and the fault.
 */
using System.Text.RegularExpressions;
using Twangkeep.Content;
using Twangkeep.Content.Loading;
using Twangkeep.Content.Scenes;
using Twangkeep.Content.Templates.Fighters;
using Twangkeep.Game.Battle.Machine.Board;
using Twangkeep.Game.Battle.Match.Perks;
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Battle.Waves;
using Twangkeep.Game.Save.Records;
using Twangkeep.Game.Stats;
using Twangkeep.Platform;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Storage;
using Twangkeep.Playtest;

namespace Twangkeep.Tests.Content.Loading;

public sealed class ContentTests : WorldTest
{
    private static List<UnitStatsSo> Heroes => UnitDatabase.Required.allUnits;

    private static List<UnitStatsSo> Enemies =>
        GameAssets.Require<EnemyTierListData>(GameAssets.TierList).enemiesOrderedByStrength;

    private static List<GlobalPerkSO> MatchPerks => GameAssets.RequireList<GlobalPerkSO>("Match Perks");

    private static List<GlobalPerkSO> TrackPerks => GameAssets.RequireList<GlobalPerkSO>("Track Perks");

    private static List<RopeSo> Ropes => GameAssets.RequireList<RopeSo>("Rope Kinds");

    /// <summary>The words by which a card names its stat, in the order that tells the critical ones apart.</summary>
    private static (string Words, StatType Stat)[] StatWords =>
    [
        ("critical chance", StatType.CriticalChance), ("more critical hits", StatType.CriticalChance),
        ("critical hits", StatType.CriticalMultiplier), ("faster", StatType.AttackSpeed), ("armor", StatType.Armor),
        ("health", StatType.MaxHealth), ("damage", StatType.BaseDamage),
    ];

    [Fact]
    public void Every_file_loads_and_is_on_a_list()
    {
        // Loading each unit again by name also puts its level table to the test, and taking the Id
        // from the result demands that it matches the file's name.
        AssertFolderHolds("units", Heroes.Concat(Enemies).Select(unit => LoadUnit(unit.Name).Id));
        AssertFolderHolds("perks", MatchPerks.Concat(TrackPerks).Select(perk => perk.Name));
        AssertFolderHolds("ropes", Ropes.Select(rope => rope.Name));
        AssertFolderHolds("arenas", Arenas.All.Select(arena => arena.Name));
        AssertFolderHolds("waves", Enumerable.Range(0, Arenas.All.Count).SelectMany(WaveSetsOf).Select(set => set.Name));
        // ToList goes through the whole sequence, where NotEmpty alone would stop at the first
        // sprite.
        Assert.NotEmpty(Sprite.All.ToList());
    }

    [Theory]
    [InlineData("unknown-sprite", "no-such-picture"), InlineData("unknown-template", "no-such-fighter")]
    [InlineData("malformed", "LineNumber"), InlineData("missing-level", "level table")]
    public void A_broken_asset_fails_with_the_name_of_its_file(string name, string fault)
    {
        // From here on the assets come from this test assembly, which holds the broken files, and
        // must be registered again from there.
        GameLoop.Reset(Folder, new AssetFiles(typeof(ContentTests).Assembly), seed: 1);
        GameAssets.Register();

        // Throws accepts this exact type and no other, so a JSON error must arrive wrapped. The
        // missing level is caught by LoadUnit's own check; the other three faults must be reported
        // by the loading itself.
        var message = Assert.Throws<InvalidDataException>(() => LoadUnit(name)).Message;

        Assert.StartsWith($"data/units/{name}.json", message);
        Assert.Contains(fault, message);
    }

    [Fact]
    public void The_database_holds_the_heroes_and_the_tier_list_the_enemies()
    {
        Launcher.Launch(Folder, seed: 1);
        Sandbox.EnterMatch(arena: 1, level: 1);

        // The order does not matter, but a name too many or too few on either side fails.
        Assert.Equivalent(FighterTemplates.Heroes.Select(each => each.Name), Heroes.Select(hero => hero.Id), strict: true);
        Assert.Equivalent(FighterTemplates.Enemies.Select(each => each.Name), Enemies.Select(enemy => enemy.Id), strict: true);
        Assert.All(Heroes.Concat(Enemies), stats =>
        {
            // Builds a fighter from each template to see that it points back to the same stats and
            // stands on the right side. A missing template or unit gives nulls, which fail the
            // comparison and not the test's own code.
            var unit = stats.unitTemplate?.Create().Get<Unit>();
            Assert.Equal((stats, Heroes.Contains(stats)), (unit?.baseStats, unit?.IsPlayerUnit));
        });
    }

    [Fact]
    public void Every_arena_builds_its_match_with_a_cave_for_each_wave()
    {
        Launcher.Launch(Folder, seed: 1);

        Assert.Equal(ArenaProgressData.ArenaCount, Arenas.All.Count);
        Assert.All(Arenas.All, (arena, index) =>
        {
            // The list counts arenas from 0, the match from 1.
            Sandbox.EnterMatch(index + 1, level: 1);
            RunFrames();
            var caves = World.FindAll<Castle>().Count(castle => !castle.IsPlayer);
            // Three numbers must agree: the caves built, the arena's health entries and the waves
            // in the set of each level. With 3 caves, a set of 2 waves fails.
            Assert.All(WaveSetsOf(index), set => Assert.Equal((caves, caves), (arena.caveHealth.Count, set.waves.Count)));
        });
    }

    [Fact]
    public void Every_bonus_does_something_for_every_hero_and_says_what_and_how_much()
    {
        // Ropes may add points or a share, while perks must be percentages; both then go through
        // the same check of picture, text and effect.
        Assert.All(Ropes, rope =>
            AssertWorks(rope.nodeSprite, rope.description, rope.statType, rope.modifierType, rope.statValue));
        Assert.All(MatchPerks.Concat(TrackPerks), perk =>
        {
            Assert.Equal(ModifierType.Percentage, perk.modifierType);
            AssertWorks(perk.icon, perk.description, perk.statType, perk.modifierType, perk.value);
        });
    }

    /// <summary>
    /// The wave sets of the arenas lie in one numbered row, a block of levels for each arena,
    /// counted from 0. With 5 levels, arena 2 would own the indices 10 to 14.
    /// </summary>
    private static IEnumerable<WaveSetData> WaveSetsOf(int arena) =>
        Enumerable.Range(arena * ArenaProgressData.LevelCount, ArenaProgressData.LevelCount)
            .Select(index => GameAssets.Require<WaveSetData>(GameAssets.WaveSetName(index)));

    /// <summary>The game would take a gap in a level table for the hero's top level, without a word.</summary>
    private static UnitStatsSo LoadUnit(string name)
    {
        var unit = GameAssets.Require<UnitStatsSo>(name);
        var isEnemy = unit.unitTemplate is { } own && FighterTemplates.Enemies.Contains(own);
        // A row stands for the step up from its level, so a top level of 5 needs exactly the rows
        // 1, 2, 3 and 4, in that order. Enemies must have none.
        var steps = Enumerable.Range(1, isEnemy ? 0 : unit.maxLevel - 1);
        return unit.levelRequirements.Select(row => row.level).SequenceEqual(steps)
            ? unit
            : throw new InvalidDataException($"data/units/{GameAssets.FileName(name)}: the level table needs a row a step.");
    }

    /// <summary>
    /// Compares whole sequences, so a file on no list, a listed name without a file and a name
    /// listed twice all fail. The names are sorted by ordinal to match the order expected of the
    /// folder.
    /// </summary>
    private static void AssertFolderHolds(string folder, IEnumerable<string> names) => Assert.Equal(
        Launcher.Files.Below($"data/{folder}"),
        names.Select(name => $"data/{folder}/{GameAssets.FileName(name)}").Order(StringComparer.Ordinal));

    private static void AssertWorks(Sprite? icon, string description, StatType stat, ModifierType type, float value)
    {
        Assert.NotNull(icon);
        // The word boundaries keep a value of 30 from being found inside 130 or 300.
        Assert.Matches($@"\b{value}\b", description);
        // A text without any of the known words gives null, which equals no stat and fails.
        Assert.Equal(stat, StatNamedBy(description));

        // "30% more" and "25% faster" grow the hero's own value; "30 armor" and "adds 25% to the critical chance" are points.
        var saysShare = Regex.IsMatch(description, $@"\b{value}% (more|faster|stronger)\b");
        Assert.Equal(saysShare ? ModifierType.Percentage : ModifierType.Flat, type);
        Assert.NotEqual(StatType.AttackRange, stat);
        // A share of nothing is nothing: 30% more of a base value of 0 would leave that hero
        // without a bonus. Flat points work from 0, so they are exempt.
        Assert.DoesNotContain(Heroes, hero => type == ModifierType.Percentage && hero.GetBaseValue(stat) == 0);
    }

    private static StatType? StatNamedBy(string description)
    {
        // The first match wins, so the order of the list decides. "More critical hits" must be
        // tried before "critical hits", or a bonus to the chance would pass for one to the
        // multiplier, and "damage" comes last so that a text on the damage of critical hits is not
        // taken for base damage.
        foreach (var (words, stat) in StatWords)
        {
            if (description.Contains(words, StringComparison.OrdinalIgnoreCase))
            {
                return stat;
            }
        }

        return null;
    }
}

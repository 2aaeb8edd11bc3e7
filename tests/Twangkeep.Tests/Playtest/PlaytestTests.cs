/*
 * Checks the playtest tools against the game itself: the shipped wave files match the generator, a
 * seeded match can be repeated, and the menu player can take a new save from the tutorial to a
 * match. The first two call the commands directly, while the last launches the game in the test's
 * folder and drives its menus.
 */
using Twangkeep.Content;
using Twangkeep.Content.Loading;
using Twangkeep.Game.Battle.Waves;
using Twangkeep.Game.Save;
using Twangkeep.Game.Stats;
using Twangkeep.Playtest.Commands;
using Twangkeep.Playtest.Players;

namespace Twangkeep.Tests.Playtest;

public sealed class PlaytestTests : WorldTest
{
    [Fact]
    public void The_shipped_wave_sets_are_the_generators()
    {
        var generated = WavesCommand.Generate();

        // Compares the names as a sequence, so a missing, surplus or misplaced file fails before
        // any content is compared.
        Assert.Equal(Launcher.Files.Below("data/waves"), generated.Select(set => "data/waves/" + GameAssets.FileName(set.Name)));
        Assert.All(generated, set =>
            Assert.Equal(WavesCommand.ToJson(set), WavesCommand.ToJson(GameAssets.Require<WaveSetData>(set.Name))));
    }

    [Fact]
    public void A_match_repeats_exactly_with_the_same_seed_and_loses_no_ball()
    {
        // A new save does not last long in the last arena, which keeps this short.
        static MatchReport Play(int seed) => MatchCommand.Run(arena: 7, level: 1, seed, Skill.Skilled);

        var match = Play(seed: 1);

        Assert.Equal((true, 0, 0), (match.Finished, match.BallsLost, match.Errors));
        Assert.True(match is { BallsFired: > 0, RopeBounces: > 0 }, $"{match}");
        // Another seed must give another report, or the equality below would prove little. Playing
        // seed 1 again after seed 2 also shows that nothing carries over between matches.
        Assert.NotEqual(match, Play(seed: 2));
        Assert.Equal(match, Play(seed: 1));
    }

    [Fact]
    public void A_new_player_gets_through_the_tutorial_and_spends_the_starting_money()
    {
        Launcher.Launch(Folder, seed: 1);
        var (save, player) = (SaveManager.Instance, new MenuPlayer(new Hand()));
        // The cheapest hero that is still locked; the gems are then set to exactly its price.
        var newcomer = UnitDatabase.Required.allUnits
            .Where(hero => !save.IsUnitUnlocked(hero.Id))
            .MinBy(hero => hero.gemsToUnlock);
        Assert.NotNull(newcomer);
        save.GameData.currency.gems = newcomer.gemsToUnlock;

        player.FinishTutorial();
        player.Shop();
        player.StartMatch();

        Assert.Contains(newcomer.Id, save.GetDeckUnitIds());
        // A hero missing from the save gives null, and null > 1 is false, so it fails the check
        // just like a hero still at level 1.
        Assert.All(save.GetDeckUnitIds(), id => Assert.True(save.GetUnitData(id)?.level > 1, id));
        Assert.NotEmpty(save.GetGlobalUpgrades());
    }
}

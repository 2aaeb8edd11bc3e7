/*
 * Drives the two kinds of choice popup with real clicks and checks what a pick leads to: a rope, a
 * global perk or the start of a wave. A rope takes two steps, selecting a card and pressing the
 * select button, while a global perk is taken by clicking its card. Both ignore clicks for a short
 * time after opening, so tests wait half a second before a click that should count. Pools are
 * shortened before the popup opens, because its cards are filled from them.
 */
using Twangkeep.Game.Battle.Machine.Balls;
using Twangkeep.Game.Battle.Machine.Board;
using Twangkeep.Game.Battle.Match.Perks;
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Battle.Waves;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Tests.Game.Battle.Match;

public sealed class PerkChoiceTests : MatchTest
{
    /// <summary>
    /// Pressing select with no card chosen only warns. Once a card has been selected, reopening the
    /// popup keeps it, so a second rope of the same kind comes from the select button alone.
    /// </summary>
    [Fact]
    public void A_rope_needs_a_selected_card_and_the_selection_outlasts_the_opening()
    {
        var choice = The<PerkUIManager>();
        RunSeconds(1);
        // Three distinct ropes prove that one opening never offers the same rope twice.
        Assert.Equal(3, choice.perkHandlerList.Select(card => card.GetRopeSo()).Distinct().Count());
        Click(new Vector2(10, 10));
        Hand.Click(choice.selectButton);
        Assert.Equal(["No perk selected!"], Warnings);

        var card = choice.perkHandlerList[1];
        Hand.Click(choice.perkHandlerList[0]);
        Hand.Click(card);
        // Clicking the second card takes the focus from the first, so at most one card is
        // selected.
        Assert.Equal([false, true, false], choice.perkHandlerList.Select(other => other.focusImage.IsActive));
        Hand.Click(choice.selectButton);
        Assert.Same(card.GetRopeSo(), The<RopeController>().GetRopeSo());

        UIManager.Required.ShowPopup<Popup>(PanelKeys.RopePerks);
        RunSeconds(0.5f);
        Hand.Click(choice.selectButton);
        Assert.Same(card.GetRopeSo(), World.FindAll<RopeController>()[1].GetRopeSo());
    }

    /// <summary>
    /// Tries early clicks on both popups and again on a reopened one, so the lock must restart with
    /// each showing and not just run once.
    /// </summary>
    [Fact]
    public void Clicks_in_the_first_half_second_of_each_showing_of_a_choice_pick_nothing()
    {
        var ropes = The<PerkUIManager>();
        RunUntil(() => ropes.IsShown);
        ClickAtOnce(ropes.perkHandlerList[0]);
        ClickAtOnce(ropes.selectButton);
        // A select press that got through would have logged that no perk was selected.
        Assert.Empty(Warnings);
        RunSeconds(0.3f);
        Hand.Click(ropes.perkHandlerList[0]);
        Assert.All(ropes.perkHandlerList, card => Assert.False(card.focusImage.IsActive));

        // The explicit waits add up to 0.4 seconds; the frames spent on the clicks themselves make
        // up the rest of the half second.
        RunSeconds(0.1f);
        Hand.Click(ropes.perkHandlerList[0]);
        Hand.Click(ropes.selectButton);
        Assert.Equal((false, 1), (ropes.IsShown, World.FindAll<RopeController>().Count));

        RunSeconds(3.2f);
        FellCave();
        var perks = The<GlobalPerksPopup>();
        RunUntil(() => perks.IsShown);
        ClickAtOnce(perks.globalPerkList[0]);
        Assert.Equal((true, 0), (perks.IsShown, CurrentGlobalPerks.Required.GetAllModifiers().Count));
        RunSeconds(0.5f);
        Hand.Click(perks.globalPerkList[0]);
        Assert.Equal((false, 1), (perks.IsShown, CurrentGlobalPerks.Required.GetAllModifiers().Count));

        // The card selected at the last pick is still selected.
        UIManager.Required.ShowPopup<Popup>(PanelKeys.RopePerks);
        // With a card still selected, this click would add a rope if the lock did not apply, so
        // the count staying at 1 is a real check.
        ClickAtOnce(ropes.selectButton);
        Assert.Equal((true, 1), (ropes.IsShown, World.FindAll<RopeController>().Count));
        RunSeconds(0.5f);
        Hand.Click(ropes.selectButton);
        Assert.Equal((false, 2), (ropes.IsShown, World.FindAll<RopeController>().Count));
    }

    /// <summary>
    /// The pool is cut to two ropes for three cards, so the third card has to be inactive.
    /// </summary>
    [Fact]
    public void Cards_beyond_the_pool_are_hidden()
    {
        var pool = RopeManager.Required.ropeSoList;
        pool.RemoveRange(2, pool.Count - 2);
        RunSeconds(1);

        Assert.Equal([true, true, false], The<PerkUIManager>().perkHandlerList.Select(card => card.SceneObject.IsActive));
    }

    /// <summary>
    /// A single perk fills one of three cards, and there is no icon to show the purchase. The pick
    /// must still be recorded and wave 2 must start, or the match would stop there.
    /// </summary>
    [Fact]
    public void A_pick_with_too_few_perks_and_no_icon_left_still_starts_the_wave()
    {
        var choice = The<GlobalPerksPopup>();
        (choice.globalPerk, choice.purchasedPerkIcons) = (choice.globalPerk[..1], []);
        StartWave();
        FellCave();
        StartWave();

        Assert.Equal([true, false, false], choice.globalPerkList.Select(card => card.SceneObject.IsActive));
        Assert.Equal(choice.globalPerk, choice.purchasedPerkList);
        Assert.Equal(2, WaveController.Required.CurrentWave);
    }

    /// <summary>
    /// Both pools are emptied, so waves 1 and 2 have to start with nobody picking. Each skipped
    /// choice logs one warning, and the total of two shows that nothing else complained.
    /// </summary>
    [Fact]
    public void An_empty_pool_skips_the_choice_and_starts_the_wave()
    {
        RopeManager.Required.ropeSoList.Clear();
        The<GlobalPerksPopup>().globalPerk.Clear();
        RunSeconds(5);
        Assert.Equal(1, WaveController.Required.CurrentWave);
        FellCave();
        // Covers the slide to the shop, the skipped choice and the countdown of the second wave.
        RunSeconds(8);

        Assert.Equal(2, WaveController.Required.CurrentWave);
        Assert.Equal(2, Warnings.Count(warning => warning.StartsWith("There is nothing to choose from")));
        Assert.Equal(2, Warnings.Count);
        Assert.Null(OpenChoice);
        Assert.Empty(World.FindAll<RopeController>());
    }

    /// <summary>
    /// Showing the popup twice and rerolling twice would make a click count several times if
    /// listeners piled up. The second click on the same card must have no effect either.
    /// </summary>
    [Fact]
    public void After_any_number_of_showings_and_rerolls_one_click_is_one_perk_for_later_heroes()
    {
        StartWave();
        FellCave();
        RunSeconds(3);
        var choice = The<GlobalPerksPopup>();
        UIManager.Required.ShowPopup<Popup>(PanelKeys.GlobalPerks);
        RunSeconds(0.5f);
        Hand.Click(choice.rerollButton);
        Hand.Click(choice.rerollButton);
        // This hero is spawned before the pick and the other after it, because a global perk
        // applies at spawning and leaves units already in the field unchanged.
        var earlier = Assert.IsType<Unit>(UnitSpawner.Required.SpawnSpecificUnit(0));
        var perk = Assert.IsType<GlobalPerkSO>(choice.globalPerkList[2].Perk);
        Hand.Click(choice.globalPerkList[2]);
        Hand.Click(choice.globalPerkList[2]);
        var later = Assert.IsType<Unit>(UnitSpawner.Required.SpawnSpecificUnit(0));
        RunFrames();

        Assert.Equal(2, WaveController.Required.CurrentWave);
        Assert.Equal([perk.icon], choice.purchasedPerkIcons.Where(icon => icon.Enabled).Select(icon => icon.Sprite));
        Assert.Equal(0, Gain(earlier, perk.statType));
        // The perk's value is a percentage of the base stat: a value of 20 on a base of 50 gives a
        // gain of 10. A perk counted twice would double it.
        Assert.Equal(later.baseStats.GetBaseValue(perk.statType) * perk.value / 100, Gain(later, perk.statType), 0.001f);
    }

    /// <summary>Presses and releases in the frame that comes next, as a player who keeps clicking does.</summary>
    private static void ClickAtOnce(Component widget) => Click(widget.SceneObject.RectTransform.ScreenArea.Center);
}

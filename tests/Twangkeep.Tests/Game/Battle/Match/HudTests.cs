/*
 * Covers what a match shows and how it takes input: flying coins, hearts, the castle's gauge,
 * low-health warnings, the coin account and the areas that catch the pointer. Tests play a real
 * match with the helpers of MatchTest and compare the widgets with the state behind them. Coins
 * and popups need time to appear and leave, so the seconds run between steps matter to the
 * results.
 */
using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Battle.Match.Hud;
using Twangkeep.Game.Battle.Match.Rewards;
using Twangkeep.Game.UI;
using Twangkeep.Game.UI.Popups;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Tests.Game.Battle.Match;

public sealed class HudTests : MatchTest
{
    private static int Hearts => The<BaseHealthBar>().heartContainer.Children.Count;

    [Fact]
    public void A_kill_pays_six_coins_and_ten_pictures_of_them_fly_to_the_counter()
    {
        StartWave();
        Kill(Assert.Single(Enemies).health);
        Assert.Equal("6", The<HUDController>().goldText.Text);

        // Just before a full second all ten coins are out and the first has almost reached the
        // counter. 0.6 seconds later the last one is gone.
        RunSeconds(0.99f);
        var coins = World.FindAll<CurrencyParticle>();
        Assert.Equal(10, coins.Count);
        AssertNear(CurrencyParticleManager.Required.targetPoint?.Position ?? default, coins[0].Transform.Position, tolerance: 40);
        RunSeconds(0.6f);
        Assert.Empty(World.FindAll<CurrencyParticle>());
    }

    /// <summary>
    /// The simple way sends ten coins even when asked for 0, while the other sends the number it is
    /// given.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 3), InlineData(true, 0, 10)]
    public void Coins_from_beyond_the_screen_set_off_from_its_edge(bool isSimple, int asked, int sent)
    {
        // With no scatter and no delay the coins set off together from one known point.
        var manager = CurrencyParticleManager.Required;
        (manager.spawnRadius, manager.delayBetweenParticles) = (0, 0);
        RunFrames();
        Action<Vector2, int> send = isSimple ? manager.SendCurrencySimple : manager.SendCurrencyBetweenUIElements;
        send(new Vector2(-20, -6), asked);

        AssertNear(new Vector2(0, 480), The<CurrencyParticle>().Transform.Position, tolerance: 40);
        RunSeconds(0.5f);
        Assert.Equal(sent, World.FindAll<CurrencyParticle>().Count);
    }

    [Fact]
    public void Only_the_settings_button_takes_the_pointer_in_a_wave_but_a_choice_or_the_result_takes_it_everywhere()
    {
        RunSeconds(1);
        // Null stands for a point that reaches the field, so before the wave the whole screen must
        // be covered.
        Assert.DoesNotContain(null, PointerTakers());

        StartWave();
        Kill(Assert.Single(Enemies).health);
        // Both warnings are put on the screen to show that they let presses through.
        UIManager.Required.ShowPopup<Popup>(PanelKeys.HealthLow);
        UIManager.Required.ShowPopup<Popup>(PanelKeys.BossWarning);
        RunSeconds(0.5f);
        // The scan starts at the lower left, where the field is open in a wave, so null comes
        // before the button.
        Assert.Equal([null, The<HUDController>().settingsButton.SceneObject], PointerTakers());

        Kill(Castle);
        RunFrames();
        Assert.DoesNotContain(null, PointerTakers());
    }

    [Fact]
    public void An_enemy_at_the_lanes_end_costs_a_point_and_the_hearts_keep_in_step_across_waves()
    {
        StartWave();
        Assert.Equal(10, Hearts);
        RunSeconds(0.5f);
        Assert.Single(Enemies).Transform.Position = new Vector2(-7.5f, -9);
        RunFrames(2);
        // Ten hearts stand for 100 points and a heart that is not full is not shown, so a single
        // lost point leaves 99 and 9 hearts.
        Assert.Equal(("99", 9), (The<HUDController>().healthText.Text, Hearts));

        FellCave();
        RunFrames();
        Assert.Equal(9, Hearts);
    }

    [Fact]
    public void The_castle_gauge_shows_what_is_left_of_the_castle_through_a_hit_its_move_and_its_fall()
    {
        var (gauge, castle) = (The<CastleGauge>(), Castle);
        StartWave();
        Assert.Equal(Showing(castle.MaxHealth), Shown());

        // The hit comes from the fight itself, so the gauge is seen to follow real damage.
        RunUntil(() => castle.CurrentHealth < castle.MaxHealth, 30);
        Assert.Equal(Showing(castle.CurrentHealth), Shown());

        FellCave();
        StartWave();
        // The castle moves on to the next wave as the same object and keeps its wounds, so the
        // gauge must not jump back to full.
        Assert.Same(castle, Castle);
        Assert.True(castle.CurrentHealth < castle.MaxHealth, "The move healed the castle.");
        Assert.Equal(Showing(castle.CurrentHealth), Shown());

        Kill(castle);
        Assert.Equal(Showing(0), Shown());

        (string, float) Shown() => (gauge.points.Text, gauge.bar.Fraction);

        (string, float) Showing(float left) => ($"{left}/{castle.MaxHealth}", left / castle.MaxHealth);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_first_fall_below_a_quarter_warns_for_a_moment(bool ofCastle)
    {
        StartWave();
        var warning = The<HealthLowPopup>();
        // The castle loses a percentage of its own maximum. The base has 100 points, so there the
        // same number serves as points.
        Action<int> lose = ofCastle ? percent => Hit(Castle, Castle.MaxHealth * percent / 100) : GameManager.Required.TakeDamage;
        // Losing 75 leaves exactly a quarter, which does not warn yet. The next point makes 24 and
        // does.
        lose(75);
        Assert.False(warning.IsShown);

        lose(1);
        RunSeconds(1);
        Assert.True(warning.IsShown && The<ClickPopup>().IsShown);

        RunUntil(() => !warning.IsShown, 3);
        // Health is still below a quarter, but the warning has had its one showing.
        lose(1);
        Assert.False(warning.IsShown);
    }

    [Fact]
    public void Enemies_that_batter_the_castle_after_a_loss_raise_no_warning_behind_the_result()
    {
        StartWave();
        GameManager.Required.TakeDamage(100);
        RunSeconds(4);
        // This leaves the castle a tenth of its health, which would raise the warning in a match
        // still being played.
        Hit(Castle, Castle.MaxHealth * 0.9f);

        Assert.False(The<HealthLowPopup>().IsShown);
    }

    [Fact]
    public void Match_coins_are_never_added_or_spent_in_negative_amounts_nor_overdrawn()
    {
        var economy = EconomyManager.Required;
        economy.SetKillReward(10);
        economy.RewardForKill();
        economy.AddCoins(-1);

        // The calls run from left to right on 10 coins: -1 and 11 are refused and change nothing,
        // then 7 is paid and leaves 3. Only negative amounts log a warning, not the overdraft.
        Assert.Equal((false, false, true), (economy.SpendCoins(-1), economy.SpendCoins(11), economy.SpendCoins(7)));
        Assert.Equal("3", The<HUDController>().goldText.Text);
        Assert.Equal(["Amount to add cannot be negative.", "Amount to spend cannot be negative."], Warnings);
    }

    /// <summary>What takes a press anywhere on the screen, from the lower left on; null where it reaches the field.</summary>
    private static IEnumerable<SceneObject?> PointerTakers()
    {
        // The screen is sampled at the middle of squares of 20, row by row from the bottom, so a
        // smaller widget could lie between the points unseen.
        const int Step = 20;
        var points =
            from y in Enumerable.Range(0, (int)Screen.Size.Y / Step)
            from x in Enumerable.Range(0, (int)Screen.Size.X / Step)
            select new Vector2(x + 0.5f, y + 0.5f) * Step;
        return [.. points.Select(Canvas.ObjectAt).Distinct()];
    }
}

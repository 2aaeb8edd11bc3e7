using Twangkeep.Game.Battle.Match;
using Twangkeep.Game.Battle.Match.Hud;
using Twangkeep.Game.Battle.Match.Rewards;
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

        RunSeconds(0.99f);
        var coins = World.FindAll<CurrencyParticle>();
        Assert.Equal(10, coins.Count);
        AssertNear(CurrencyParticleManager.Required.targetPoint?.Position ?? default, coins[0].Transform.Position, tolerance: 40);
        RunSeconds(0.6f);
        Assert.Empty(World.FindAll<CurrencyParticle>());
    }

    [Fact]
    public void An_enemy_at_the_lanes_end_costs_a_point_and_the_hearts_keep_in_step_across_waves()
    {
        StartWave();
        Assert.Equal(10, Hearts);
        RunSeconds(0.5f);
        Assert.Single(Enemies).Transform.Position = new Vector2(-7.5f, -9);
        RunFrames(2);
        Assert.Equal(("99", 9), (The<HUDController>().healthText.Text, Hearts));

        FellCave();
        RunFrames();
        Assert.Equal(9, Hearts);
    }

    [Theory]
    [InlineData(true), InlineData(false)]
    public void The_first_fall_below_a_quarter_warns_without_taking_the_pointer(bool ofCastle)
    {
        StartWave();
        var warning = The<HealthLowPopup>();
        Action<int> lose = ofCastle ? percent => Hit(Castle, Castle.MaxHealth * percent / 100) : GameManager.Required.TakeDamage;
        lose(75);
        Assert.False(warning.IsShown);

        lose(1);
        RunSeconds(1);
        Assert.True(warning.IsShown && The<ClickPopup>().IsShown);
        Assert.Null(Canvas.ObjectAt(Screen.Size / 2 - new Vector2(0, 160)));

        RunUntil(() => !warning.IsShown, 3);
        lose(1);
        Assert.False(warning.IsShown);
    }

    [Fact]
    public void Match_coins_are_never_added_or_spent_in_negative_amounts_nor_overdrawn()
    {
        var economy = EconomyManager.Required;
        economy.SetKillReward(10);
        economy.RewardForKill();
        economy.AddCoins(-1);

        Assert.Equal((false, false, true), (economy.SpendCoins(-1), economy.SpendCoins(11), economy.SpendCoins(7)));
        Assert.Equal("3", The<HUDController>().goldText.Text);
        Assert.Equal(["Amount to add cannot be negative.", "Amount to spend cannot be negative."], Warnings);
    }
}

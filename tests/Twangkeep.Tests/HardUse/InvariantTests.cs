/*
 * Puts one fault into a running game per case and expects Invariants.FindViolations to answer with
 * a single message that names it; a separate test covers a screen the player can't get past.
 */
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.Save;
using Twangkeep.Game.UI;
using Twangkeep.Game.UI.Popups;
using Twangkeep.Playtest.HardUse;

namespace Twangkeep.Tests.HardUse;

/// <summary>The monkey's silence means something only if its checks notice a broken game.</summary>
public sealed class InvariantTests : ShippedGameTest
{
    /// <summary>
    /// The key serves twice: it picks the fault and has to appear in the text of the violation.
    /// </summary>
    private static readonly Dictionary<string, Action> Faults = new()
    {
        ["negative"] = () => SaveManager.Instance.AddGems(-1_000_000),
        ["deck"] = () => SaveManager.Instance.AddToDeck("squire"),
        ["differs"] = () => SaveManager.Instance.GameData.currency.coins++,
        ["reads back"] = () =>
        {
            // Written as it is, but the reader makes an empty name of a missing one.
            SaveManager.Instance.GameData.account.username = null!;
            SaveManager.Instance.SaveGame();
        },
        ["not a number"] = () => World.Add(new SceneObject("Ghost").With(new Health())).Require<Health>().SetMaxHealth(float.NaN),
    };

    [Theory]
    [InlineData("negative"), InlineData("deck"), InlineData("differs"), InlineData("reads back"), InlineData("not a number")]
    public void A_broken_state_is_reported(string fault)
    {
        // The game has to be sound beforehand, or the single violation below could come from
        // something else.
        Assert.Empty(Invariants.FindViolations());
        Faults[fault]();
        Assert.Contains(fault, Assert.Single(Invariants.FindViolations()));
    }

    [Fact]
    public void A_cover_that_never_lifts_is_a_dead_end()
    {
        GoToHomeScreen();
        UIManager.Required.ShowPopup<LoadingScreen>(PanelKeys.Loading);
        Assert.False(Invariants.CanMoveOn(Hand));
    }
}

/*
 * Keeps the match's coin balance, and passes its own gains and payments through SetCoins. That
 * stores the new balance before it publishes the event, so a listener such as HUDController can
 * read playerCoins and find it up to date. Kills pay whatever reward was last set.
 */
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;
using Twangkeep.Platform.Input;

namespace Twangkeep.Game.Battle.Match;

/// <summary>Counts the coins earned in one match. They reach the save only when the match ends.</summary>
public sealed class EconomyManager : Singleton<EconomyManager>
{
    private const int SpaceKeyCoins = 1000;

    public int playerCoins;
    public int killReward;

    public void AddCoins(int amount)
    {
        if (amount < 0)
        {
            Log.Warning("Amount to add cannot be negative.");
            return;
        }

        SetCoins(playerCoins + amount);
    }

    /// <summary>
    /// False means that nothing was taken and no event went out, for a negative amount as well as
    /// for one beyond the balance. Spending the exact balance succeeds and leaves 0.
    /// </summary>
    public bool SpendCoins(int amount)
    {
        if (amount < 0)
        {
            Log.Warning("Amount to spend cannot be negative.");
            return false;
        }

        if (!HasEnoughCoins(amount))
        {
            return false;
        }

        SetCoins(playerCoins - amount);
        return true;
    }

    public bool HasEnoughCoins(int amount) => playerCoins >= amount;

    public void RewardForKill() => AddCoins(killReward);

    public void SetKillReward(int killReward) => this.killReward = killReward;

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.Space))
        {
            AddCoins(SpaceKeyCoins);
        }
    }

    private void SetCoins(int coins)
    {
        (var previous, playerCoins) = (playerCoins, coins);
        EventBus.Publish(new CurrencyUpdatedEvent(coins, previous));
    }
}

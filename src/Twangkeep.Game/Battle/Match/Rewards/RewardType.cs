/*
 * Names the kinds of reward; EndGameReward chooses a card's background by them.
 */
namespace Twangkeep.Game.Battle.Match.Rewards;

public enum RewardType
{
    Gold = 0,
    Xp = 1,
    Unit = 2,
    Gem = 3,
}

/*
 * Fills a reward card with its picture, its amount and a background colour chosen by the reward
 * type. Only gems and gold have a colour here; for the other types the card keeps the background
 * it already had.
 */
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Battle.Match.Rewards;

/// <summary>One reward card of the result.</summary>
public sealed class EndGameReward : Component
{
    private static readonly Color GemBgColor = new(0, 1, 1);

    public Color goldBgColor;
    public required Image rewardImage;
    public required Label rewardText;
    public required Image rewardBg;

    public void SetReward(Sprite? sprite, int amount, RewardType rewardType)
    {
        rewardImage.Sprite = sprite;
        rewardText.Text = $"{amount}";
        rewardBg.Color = rewardType switch
        {
            RewardType.Gem => GemBgColor,
            RewardType.Gold => goldBgColor,
            _ => rewardBg.Color,
        };
    }
}

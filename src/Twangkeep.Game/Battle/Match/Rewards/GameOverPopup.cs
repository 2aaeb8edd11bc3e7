/*
 * Settles a finished match when GameOver is called: it switches the win and loss parts, saves the
 * rewards and only then creates the cards that display them. Each call pays again, so it belongs
 * once in a match. Every card runs its own animation routine, which makes the home button
 * interactable at its end. Show connects that button, and Hide disconnects it and destroys the
 * cards, which _activeRewards keeps for that purpose.
 */
using Twangkeep.Game.Save;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.Battle.Match.Rewards;

/// <summary>The result of a match: reports it, pays its coins and gems into the save, and leads back to the menu.</summary>
public sealed class GameOverPopup : Popup
{
    private const int FewestWinGems = 250;
    private const int MostWinGems = 299;
    private const int LossGems = 25;
    private const float WinScore = 100;
    private const float CardSeconds = 0.8f;
    private const float CardTilt = 15;
    private const float SecondsPerLevel = 0.3f;

    public Sprite? goldSprite;
    public Sprite? gemSprite;
    public List<SceneObject> winList = [];
    public List<SceneObject> loseList = [];

    /// <summary>Made interactable when the cards have landed.</summary>
    public required Button homeButton;

    public Template<EndGameReward>? goldRewardCardTemplate;
    public Template<EndGameReward>? diamondRewardCardTemplate;
    public Transform? rewardCardParent;
    public Vector2 goldCardTargetPos;
    public Vector2 diamondCardTargetPos;

    private readonly List<EndGameReward> _activeRewards = [];

    /// <summary>Takes the time of counting up the levels, and shows nothing yet: matches award no experience.</summary>
    public static IEnumerator<Wait> AnimateLevelProgression(int oldLevel, int oldXp, int newLevel, int newXp)
    {
        // Waits once for each level gained: from 3 to 5 it passes levels 3 and 4 and takes about
        // 0.6 seconds. Without a gain it does not wait at all.
        for (var level = oldLevel; level < newLevel; level++)
        {
            SaveManager.Instance.XPNeededForLevel(level);
            yield return Wait.Seconds(SecondsPerLevel);
        }

        SaveManager.Instance.XPNeededForLevel(newLevel);
    }

    public void GameOver(bool playerWon)
    {
        Analytics.GameFinished(playerWon, playerWon ? WinScore : 0);
        winList.ForEach(part => part.SetActive(playerWon));
        loseList.ForEach(part => part.SetActive(!playerWon));
        SetRewards(playerWon);
    }

    public override void Show(float fadeDuration)
    {
        base.Show(fadeDuration);
        homeButton.Clicked.AddOnce(OnHomeButtonClicked);
    }

    public override void Hide(float fadeDuration)
    {
        base.Hide(fadeDuration);
        homeButton.Clicked.RemoveAll();
        ClearRewards();
    }

    protected override void OnDisable() => homeButton.Clicked.RemoveAll();

    private void OnHomeButtonClicked()
    {
        Close();
        GameManager.Required.LoadMainMenu();
    }

    private void SetRewards(bool win)
    {
        ClearRewards();
        // The coins are paid in full after a loss too; only the gems depend on the result.
        var coins = EconomyManager.Required.playerCoins;
        // The added 1 treats the upper bound as exclusive, so a win pays 250 to 299 gems. A loss
        // pays a flat 25.
        var gems = win ? Dice.Between(FewestWinGems, MostWinGems + 1) : LossGems;
        SaveManager.Instance.AddCoins(coins);
        SaveManager.Instance.AddGems(gems);
        SaveManager.Instance.SaveGame();
        CreateAndAnimateRewardCard(goldRewardCardTemplate, goldSprite, coins, RewardType.Gold, goldCardTargetPos);
        CreateAndAnimateRewardCard(diamondRewardCardTemplate, gemSprite, gems, RewardType.Gem, diamondCardTargetPos);
    }

    private void ClearRewards()
    {
        // Runs before new cards are made as well as on hiding, and the list is emptied so that no
        // card is destroyed twice.
        _activeRewards.ForEach(card => card.SceneObject.Destroy());
        _activeRewards.Clear();
    }

    private void CreateAndAnimateRewardCard(
        Template<EndGameReward>? template, Sprite? sprite, int amount, RewardType rewardType, Vector2 targetPosition)
    {
        // The reward is already saved, so a missing template costs only the display. But no card
        // also means no animation, and that is what makes the home button interactable here, so at
        // least one card has to be created.
        if (template is null || rewardCardParent is null)
        {
            return;
        }

        var card = template.Create(rewardCardParent);
        card.SetReward(sprite, amount, rewardType);
        _activeRewards.Add(card);
        StartRoutine(AnimateRewardCard(card.Transform, targetPosition, CardSeconds));
    }

    private IEnumerator<Wait> AnimateRewardCard(Transform cardTransform, Vector2 targetPosition, float duration)
    {
        var tilt = Dice.Between(-CardTilt, CardTilt);
        // A transform of another kind skips the motion and goes straight to its final size and
        // rotation.
        if (cardTransform is RectTransform card)
        {
            var start = card.AnchoredPosition;
            for (var elapsed = 0f; elapsed < duration;)
            {
                elapsed += Clock.DeltaTime;
                // One eased share drives size, position and tilt together. Halfway, at 0.4 of 0.8
                // seconds, it is 0.5: the card has half its size, is midway to its target and
                // keeps 5 of 10 degrees of tilt.
                var share = Scalar.SmoothStep(elapsed / duration);
                card.LocalScale = new Vector2(share);
                card.AnchoredPosition = Vector2.Lerp(start, targetPosition, share);
                card.LocalRotation = tilt * (1 - share);
                yield return Wait.NextFrame;
            }

            card.AnchoredPosition = targetPosition;
        }

        (cardTransform.LocalScale, cardTransform.LocalRotation) = (Vector2.One, 0);
        homeButton.Interactable = true;
    }
}

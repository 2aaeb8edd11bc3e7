/*
 * Builds the dialog that closes a match. Build makes a victory and a defeat verdict for the same
 * spot, both inactive, above a rewards window with a Home button, and gives all of them to
 * GameOverPopup. Reward cards are not built here: the popup gets templates that wrap RewardCard,
 * with the parent and target positions for the cards.
 */
using Twangkeep.Content.Scenes.Kit;
using Twangkeep.Game.Battle.Machine;
using Twangkeep.Game.Battle.Match.Rewards;
using Twangkeep.Game.UI;
using Twangkeep.Game.UI.Effects;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;
using static Twangkeep.Content.Scenes.Kit.Pieces;

namespace Twangkeep.Content.Scenes.Match;

/// <summary>Victory or defeat over the dimmed battlefield, with the rewards and the way home.</summary>
internal static class ResultDialog
{
    public static SceneObject Build()
    {
        var rays = Picture("ui/rays", Theme.Gold).Sized(880, 880).With(new RotateObject { rotationSpeed = 14 });
        var win = Verdict("Victory!", Theme.Gold, rays, Icon("trophy", 360));
        var loss = Verdict("Defeat", Theme.Red, Icon("broken-shield", 360));
        // The verdicts span 120 to 760 units above the centre and the window spans 16 above to 656
        // below, so they stay apart by 104.
        var result = Box("Result").Holding(
            Dialogs.Backdrop(),
            win,
            loss,
            Dialogs.Window(
                "Rewards", 840, 672,
                Box("Cards").AlongTop(320).Expose(out var cards),
                PushButton("Home", ButtonKind.Confirm, Icon("home", 64), Phrase("Home", Theme.ButtonText))
                    .Anchored(Anchor.Bottom, 384, 128).Expose(out Button home)).Anchored(Anchor.Center, 840, 672, y: -320));
        // Starts disabled, so a tap does not lead home until code holding the button enables it.
        // The popup gets it as homeButton.
        home.Interactable = false;
        // Both templates use the same factory. The targets lie 320 units apart and a card is 264
        // wide, which leaves 56 between the two.
        return result.With(new GameOverPopup
        {
            PanelKey = PanelKeys.GameOver,
            winList = [win],
            loseList = [loss],
            homeButton = home,
            goldSprite = Sprite.Named("icons/coin"),
            gemSprite = Sprite.Named("icons/gem"),
            goldRewardCardTemplate = new(RewardCard),
            diamondRewardCardTemplate = new(RewardCard),
            rewardCardParent = cards.Transform,
            goldCardTargetPos = new Vector2(-160, 0),
            diamondCardTargetPos = new Vector2(160, 0),
        });
    }

    /// <summary>
    /// The word takes 16 to 160 units above the bottom and the emblem starts at 128, so the word
    /// overlaps the emblem's foot by 32.
    /// </summary>
    private static SceneObject Verdict(string word, Color color, params IEnumerable<SceneObject> emblem) => Box(word)
        .Anchored(Anchor.Center, 880, 640, y: 440)
        .Holding(Box("Emblem").Stretched(bottom: 128).Holding(emblem), Text(word, 128, color).AlongBottom(144, inset: 16))
        .With(new UIPunchScale { scaleDuration = 0.25f, returnDuration = 0.3f })
        .Inactive();

    private static SceneObject RewardCard() => Plate("card").Sized(264, 304)
        .Expose(out Image background)
        .Holding(
            Picture().Anchored(Anchor.Top, 168, 168, y: -24).Expose(out Image icon),
            Text(size: 56).AlongBottom(64, inset: 36, sides: 24).Expose(out Label amount))
        .With(new EndGameReward { goldBgColor = Theme.Orange, rewardBg = background, rewardImage = icon, rewardText = amount });
}

/*
 * Builds the two dialogs that offer a match's ropes and perks. Both go through Choice, which lays
 * out a window with a hint, a column of cards and one button, and returns the card components in a
 * list for the dialog's manager. They differ in how a pick is made: a rope is marked first and
 * confirmed with the shared button, while each perk card carries its own button and the shared one
 * rerolls.
 */
using Twangkeep.Content.Loading;
using Twangkeep.Content.Scenes.Kit;
using Twangkeep.Game.Battle.Match.Perks;
using Twangkeep.Game.UI;
using Twangkeep.Game.UI.Effects;
using Twangkeep.Platform.Widgets;
using static Twangkeep.Content.Scenes.Kit.Pieces;

namespace Twangkeep.Content.Scenes.Match;

/// <summary>The two choices between waves. Each covers the screen and has no way out but a pick.</summary>
internal static class PerkDialogs
{
    /// <summary>
    /// Three cards of 216 with two gaps of 24 take 696 units of the window's 1120, so a change here
    /// or to CardHeight has to be checked against the window.
    /// </summary>
    private const int CardCount = 3;
    private const float CardHeight = 216;

    public static SceneObject Ropes() => Box("Rope Choice")
        .Holding(
            Dialogs.Backdrop(),
            Choice("Pick a Rope", "Tap a rope, then add it to your machine.", RopeCard, out List<PerkHandler> cards,
                TextButton("Select", ButtonKind.Confirm).Expose(out Button select)))
        .With(new PerkUIManager { PanelKey = PanelKeys.RopePerks, selectButton = select, perkHandlerList = cards });

    /// <summary>
    /// The list of earned icons belongs to the HUD. The popup keeps a reference to it, so the HUD
    /// has to be built first.
    /// </summary>
    public static SceneObject GlobalPerks(List<Image> earnedIcons) => Box("Perk Choice")
        .Holding(
            Dialogs.Backdrop(),
            Choice("Pick a Perk", "It lasts for the rest of this match.", PerkCard, out List<GlobalPerk> cards,
                PushButton("Reroll", ButtonKind.Plain, Icon("reroll", 56), Phrase("Reroll", Theme.ButtonText))
                    .Expose(out Button reroll)))
        .With(new GlobalPerksPopup
        {
            PanelKey = PanelKeys.GlobalPerks,
            rerollButton = reroll,
            globalPerk = GameAssets.RequireList<GlobalPerkSO>("Match Perks"),
            globalPerkList = cards,
            purchasedPerkIcons = earnedIcons,
        });

    /// <summary>
    /// TCard is inferred from the caller's out list and must be a component that the card factory
    /// adds, or the list will not match the cards on show.
    /// </summary>
    private static SceneObject Choice<TCard>(
        string title, string hint, Func<SceneObject> card, out List<TCard> cards, SceneObject button)
        where TCard : Component
    {
        // The factory runs once per card, so each card has its own labels, images and handler.
        var column = Column(24, Enumerable.Range(0, CardCount).Select(_ => card().Sized(784, CardHeight)));
        cards = column.GetAllInChildren<TCard>();
        // The column stops 160 units above the bottom, which clears the 128-unit button and leaves
        // 32 between them.
        var window = Dialogs.Window(
            title, 920, 1120,
            Text(hint, 36, Theme.SoftText).AlongTop(48),
            column.Stretched(top: 64, bottom: 160),
            button.Anchored(Anchor.Bottom, 384, 128));

        // Raised, to leave the merchant's stall in view.
        window.RectTransform.AnchoredPosition = new Vector2(0, 176);
        return window;
    }

    /// <summary>
    /// The focus frame reaches 16 units past the card on each side, which stays within the 24-unit
    /// gap between cards. It starts inactive and goes to the handler as focusImage. The disc behind
    /// the icon is handed over as the colour swatch.
    /// </summary>
    private static SceneObject RopeCard() => Plate("card", Theme.Blue)
        .Holding(
            Emblem(
                Picture("machine/node-disc").Expose(out Image disc),
                Picture("machine/node-ring"),
                Picture().Stretched(30).Expose(out Image icon)),
            Text(size: 44, alignment: Anchor.Left).Stretched(216, 24, 32, 32).Expose(out Label description),
            Plate("focus").Stretched(-16).With(new UIPunchScale { scaleMultiplier = 1.04f }).Inactive().Expose(out var focus))
        .With(Clickable())
        .With(new PerkHandler { descriptionText = description, perkImage = icon, colorSwatch = disc, focusImage = focus });

    /// <summary>
    /// In a card 216 high, the name runs from 24 to 80 units below the top and the description from
    /// 92 to 184, so a larger name font soon meets the text under it.
    /// </summary>
    private static SceneObject PerkCard() => Plate("card", Theme.Violet)
        .With(Clickable())
        .Expose(out Button button)
        .Holding(
            Emblem(Plate("circle", Theme.Night.WithAlpha(0.6f)), Picture().Stretched(16).Expose(out Image icon)),
            Text(size: Theme.ButtonText, color: Theme.Gold, alignment: Anchor.Left).Stretched(216, 24, 32, 136)
                .Expose(out Label name),
            Text(size: 36, alignment: Anchor.TopLeft).Stretched(216, 92, 32, 32).Expose(out Label description))
        .With(new GlobalPerk { nameText = name, descriptionText = description, iconImage = icon, upgradeButton = button });

    /// <summary>
    /// Ends 32 + 160 = 192 units from the card's left edge. The texts of both card kinds start at
    /// 216, so widening it means moving them too.
    /// </summary>
    private static SceneObject Emblem(params IEnumerable<SceneObject> layers) =>
        Box("Emblem").Anchored(Anchor.Left, 160, 160, x: 32, y: 4).Holding(layers);
}

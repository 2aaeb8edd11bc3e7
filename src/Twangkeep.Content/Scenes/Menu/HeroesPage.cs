/*
 * Builds the hero screen: the current deck on top, a hint, and a scrolling grid of heroes below.
 * The deck row and the grid are left empty. DeckDisplay and UpgradeScreen get the containers with
 * templates wrapping DeckSlot and HeroCard, from which the entries can be made. UpgradeScreen also
 * holds the deck display and the back button, so one component ties the screen together.
 */
using Twangkeep.Content.Scenes.Kit;
using Twangkeep.Game.Menu.Heroes;
using Twangkeep.Game.Save.Records;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Widgets;
using Twangkeep.Platform.Widgets.Layout;
using static Twangkeep.Content.Scenes.Kit.Pieces;

namespace Twangkeep.Content.Scenes.Menu;

internal static class HeroesPage
{
    /// <summary>
    /// Four columns take 4 × 232 + 3 × 16 + 2 × 24 = 1024 units, with the grid's spacing and
    /// padding counted. A wider card may cost a column.
    /// </summary>
    private static readonly Vector2 CardSize = new(232, 352);

    /// <summary>Low enough that the back button above it leaves its frame whole.</summary>
    private static readonly Vector2 DeckSize = new(1032, 448);

    /// <summary>
    /// Measured from the top, the back button ends at 120, the deck runs from 128 to 576, the hint
    /// from 584 to 632 and the list starts at 656. A taller deck pushes all that follows.
    /// </summary>
    public static SceneObject Build() => Box("Hero Screen")
        .Holding(
            Deck().Anchored(Anchor.Top, DeckSize.X, DeckSize.Y, y: -128).Expose(out Label deckSize).Expose(out DeckDisplay deck),
            IconButton("arrow-left", ButtonKind.Plain).Named("Back").Anchored(Anchor.TopLeft, 112, 104, x: 16, y: -16)
                .Expose(out Button back),
            Text("Tap a hero to upgrade or equip", color: Theme.SoftText).AlongTop(48, inset: 584),
            ScrollList(new GridLayout { CellSize = CardSize, Spacing = 16, Padding = new(24), FitsContent = true }, out var cards)
                .Stretched(24, 656, 24, 24))
        .With(new UpgradeScreen
        {
            PanelKey = PanelKeys.HeroScreen,
            contentParent = cards.Content,
            heroUpgradeCardTemplate = new(HeroCard),
            deckSizeText = deckSize,
            deckDisplay = deck,
            backButton = back,
        });

    /// <summary>
    /// The window's title starts empty, and Build exposes its label as the deck size text.
    /// </summary>
    private static SceneObject Deck() => Dialogs.Window("", DeckSize.X, DeckSize.Y, Row(40).Expose(out SceneObject slots))
        .With(new DeckDisplay
        {
            deckContainer = slots.Transform,
            deckCardTemplate = new(DeckSlot),
            maxDeckSize = DeckData.FullSize,
        });

    /// <summary>
    /// The portrait and the empty plate fill the same slot, with the plate later and so in front.
    /// DeckCard gets the plate as emptyStateVisual to tell the two states apart.
    /// </summary>
    private static SceneObject DeckSlot() => Box("Deck Slot")
        .Sized(256, 272)
        .Holding(
            Decor.Portrait(Theme.Orange, 24, out var hero),
            Plate("inset").Expose(out SceneObject empty).Holding(Text("Empty", color: Theme.Locked)),
            IconButton("close", ButtonKind.Close, 40).Silent().Anchored(Anchor.TopRight, 88, 88, x: 24, y: 16)
                .Expose(out Button remove))
        .With(new DeckCard { heroImage = hero, removeButton = remove, emptyStateVisual = empty });

    /// <summary>
    /// Layers run from back to front: the blue plate for an owned hero, the picture, then the veil
    /// that dims a locked one. Level badge and padlock share one spot, so the two lists on
    /// HeroUpgradeCard must stay opposites, or both would show at once.
    /// </summary>
    private static SceneObject HeroCard() => Plate("card", Theme.Locked)
        .Holding(
            Plate("card", Theme.Blue).Expose(out SceneObject owned)
                .Holding(Picture("effects/glow", Color.White.WithAlpha(0.6f)).AlongTop(224, inset: 8)),
            Picture().AlongTop(200, inset: 20, sides: 16).Expose(out Image hero),
            Plate("card", Theme.Night.WithAlpha(0.55f)).Expose(out SceneObject veil),
            Text(size: 36).AlongBottom(48, inset: 84, sides: 12).Expose(out Label name),
            Badge(Phrase("LV.", Theme.SmallText), Phrase().Expose(out Label level)).Expose(out SceneObject badge),
            Badge(Icon("lock", 48), Phrase("Locked", Theme.SmallText)).Expose(out SceneObject padlock))
        .With(
            new Button(),
            new HeroUpgradeCard
            {
                heroImage = hero,
                characterNameText = name,
                levelText = level,
                activeIfLocked = [veil, padlock],
                activeIfUnlocked = [owned, badge],
            });

    /// <summary>
    /// Covers 28 to 84 units above the card's bottom. The hero's name starts at 84, right on top of
    /// it.
    /// </summary>
    private static SceneObject Badge(params IEnumerable<SceneObject> items) =>
        Plate("plate", Theme.Night).AlongBottom(56, inset: 28, sides: 20).Holding(Row(8, items));
}

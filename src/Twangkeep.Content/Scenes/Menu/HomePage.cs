/*
 * Builds the menu's home screen: a strip of arena cards with arrows, the logo, and a row with Play
 * between Heroes and Upgrades. Build makes one card per arena, places them in the strip, and gives
 * HomeScreen the cards' rectangles, the strip and the buttons. The cards' own state is left to the
 * ArenaContainer on each, which gets the labels and the objects for a locked arena.
 */
using Twangkeep.Content.Scenes.Kit;
using Twangkeep.Game.Menu.Home;
using Twangkeep.Game.UI;
using Twangkeep.Game.UI.Effects;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;
using static Twangkeep.Content.Scenes.Kit.Pieces;

namespace Twangkeep.Content.Scenes.Menu;

internal static class HomePage
{
    /// <summary>
    /// Shared by the arena area, the strip and each card, so they keep the same height.
    /// </summary>
    private const float CardHeight = 920;
    private const float StripLift = -24;

    public static SceneObject Build()
    {
        // Made into a list at once because the cards are used twice, as the strip's children and
        // for their rectangles. A lazy query would run ArenaCard again and hand HomeScreen
        // rectangles of cards that are not in the scene.
        List<SceneObject> cards = [.. Arenas.All.Select(ArenaCard)];
        // The arrows are siblings of the strip rather than its children, so they stay in place
        // when the strip slides.
        return Box("Home Screen")
            .Holding(
                Box("Arenas").Anchored(Anchor.Center, Screen.Width, CardHeight, y: StripLift).Holding(
                    Box("Strip").Anchored(Anchor.Left, Screen.Width, CardHeight).Holding(cards).Expose(out SceneObject strip),
                    Arrow("Previous Arena", "arrow-left").Anchored(Anchor.Left, 112, 152, x: 24).Expose(out Button previous),
                    Arrow("Next Arena", "arrow-right").Anchored(Anchor.Right, 112, 152, x: -24).Expose(out Button next)),
                Picture("ui/logo").AlongTop(288, inset: 0),
                Row(
                    40,
                    SideButton("Heroes", "heroes").Expose(out Button heroes),
                    PlayButton().Expose(out Button play),
                    SideButton("Upgrades", "upgrade").Expose(out Button upgrades)).AlongBottom(208, inset: 16))
            .With(new HomeScreen
            {
                PanelKey = PanelKeys.HomeScreen,
                pvpButton = play,
                upgradeScreenButton = upgrades,
                heroesScreenButton = heroes,
                nextArenaButton = next,
                previousArenaButton = previous,
                arenas = cards.ConvertAll(card => card.RectTransform),
                arenaContainer = strip.RectTransform,
                arenaSlideDuration = 0.3f,
            });
    }

    /// <summary>
    /// The index counts from 0 and the ribbon from 1, so the first arena reads "1." before its
    /// name. Cards are built at one and the same position, with no offset for their index. The hint
    /// plate, 720 wide, lies over the 416-wide level pill, so showing it for a locked arena hides
    /// the level.
    /// </summary>
    private static SceneObject ArenaCard(Arena arena, int index) => Box(arena.displayName)
        .Anchored(Anchor.Left, Screen.Width, CardHeight)
        .Holding(
            Decor.Rays(1080, Color.Lerp(arena.themeColor, Color.White, 0.5f).WithAlpha(0.6f)),
            Picture("arenas/cards/" + arena.Name).Anchored(Anchor.Center, 760, 640, y: -24).Expose(out Image island)
                .With(new UIScalePulsator { scaleAmount = 1.02f, speed = 0.4f }),
            Dialogs.Ribbon($"{index + 1}. {arena.displayName}").Anchored(Anchor.Top, 760, 136),
            Plate("pill").Anchored(Anchor.Bottom, 416, 80).Holding(Text(size: Theme.ButtonText).Expose(out Label level)),
            Plate("pill").Anchored(Anchor.Bottom, 720, 80).Expose(out SceneObject hintPlate)
                .Holding(Text(color: Theme.Gold).Expose(out Label hint)),
            Icon("lock", 240).Expose(out SceneObject padlock))
        .With(new ArenaContainer
        {
            lockedObjects = [hintPlate, padlock],
            lockedIconColor = Color.Hex(0x565c8c),
            arenaImage = island,
            lockedText = hint,
            levelProgressText = level,
        });

    private static SceneObject Arrow(string name, string icon) => IconButton(icon, ButtonKind.Plain, 72).Named(name);

    /// <summary>
    /// With the two side buttons of 224 and gaps of 40, the row takes 224 + 40 + 496 + 40 + 224 =
    /// 1024 units. A wider Play button has to be weighed against the screen's width.
    /// </summary>
    private static SceneObject PlayButton() => PushButton("Play", ButtonKind.Confirm, Icon("battle", 120), Phrase("PLAY", 96))
        .Sized(496, 208)
        .With(new UIScalePulsator { scaleAmount = 1.05f, speed = 1.4f });

    /// <summary>
    /// The icon and caption take 104 + 40 = 144 of the 192 units of height.
    /// </summary>
    private static SceneObject SideButton(string caption, string icon) =>
        PushButton(caption, ButtonKind.Plain, Column(0, Icon(icon, 104), Text(caption, Theme.SmallText).Sized(184, 40)).Sharing())
            .Sized(224, 192);
}

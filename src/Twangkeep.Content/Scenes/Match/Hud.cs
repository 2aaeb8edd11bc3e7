/*
 * Lays out the match's heads-up display and wires its labels, bars and button into the components
 * that keep them up to date. Build makes the whole panel and hands out the hearts, the perk images
 * and the coin icon for other parts of the match to use. FlyingCoins makes a separate canvas for
 * coins that fly to a target; for them to land on the gold counter, Build must run first, since it
 * hands out that icon.
 */
using Twangkeep.Content.Scenes.Kit;
using Twangkeep.Content.Templates;
using Twangkeep.Game.Battle.Match.Hud;
using Twangkeep.Game.Battle.Match.Rewards;
using Twangkeep.Game.Battle.Units;
using Twangkeep.Game.UI;
using Twangkeep.Platform.Effects;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Tweens;
using Twangkeep.Platform.Widgets;
using Twangkeep.Platform.Widgets.Layout;
using static Twangkeep.Content.Scenes.Kit.Pieces;

namespace Twangkeep.Content.Scenes.Match;

/// <summary>
/// The counters along the top, and the castle, the hearts and the perks along the bottom. Only the button takes the pointer.
/// </summary>
internal static class Hud
{
    /// <summary>
    /// Four slots of 64 take 256 of the pill's width of 296.
    /// </summary>
    private const int PerkSlots = 4;

    /// <summary>
    /// Keys are pairs of time and value over a coin's flight: it swells to 1.15 by 15%, is back at
    /// 1 by 80% and ends at 0.6.
    /// </summary>
    private static readonly Curve CoinSize = new((0, 0), (0.15f, 1.15f), (0.8f, 1), (1, 0.6f));
    /// <summary>
    /// Full between 10% and 92% of the flight, so a coin fades only at its very start and end.
    /// </summary>
    private static readonly Curve CoinOpacity = new((0, 0), (0.1f, 1), (0.92f, 1), (1, 0));

    public static SceneObject Build(
        int basePoints, Health castle, out BaseHealthBar hearts, out List<Image> perkIcons, out RectTransform coinIcon)
    {
        var coins = Counter("coin").Anchored(Anchor.TopLeft, 208, 64, x: 40, y: -16).Expose(out Label gold);
        // Counter adds its icon after its text, so the last child is the icon. Adding anything
        // behind it there would send the coins elsewhere.
        coinIcon = coins.Transform.Children[^1].SceneObject.RectTransform;
        return Box("HUD")
            .Holding(
                coins,
                Bar(Theme.Orange).Anchored(Anchor.Top, 368, 56, x: -40, y: -20).Expose(out Slider progress)
                    .Holding(Text(size: 36).Expose(out Label wave)),
                Counter("heart", $"{basePoints}").Anchored(Anchor.TopRight, 176, 64, x: -136, y: -16).Expose(out Label points),
                IconButton("settings", ButtonKind.Plain).Named("Settings")
                    .Anchored(Anchor.TopRight, 96, 96, x: -16, y: -8).Expose(out Button settings),
                CastleGauge(castle),
                Hearts().Expose(out hearts),
                EarnedPerks(out perkIcons))
            .With(new SafeArea())
            .With(new HUDController
            {
                goldText = gold,
                waveText = wave,
                waveSlider = progress,
                healthText = points,
                settingsButton = settings,
            });
    }

    /// <summary>
    /// The manager needs the canvas it sits on, so that is exposed first; each coin is then built
    /// from the Coin method through a template.
    /// </summary>
    public static SceneObject FlyingCoins(int order, RectTransform target) => Overlay("Flying Coins", order)
        .Expose(out Canvas canvas)
        .With(new CurrencyParticleManager
        {
            canvas = canvas,
            currencyTemplate = new(Coin),
            currencySprite = Sprite.Named("icons/coin"),
            targetPoint = target,
        });

    /// <summary>
    /// The arrival effect must be added before Expose looks for its player, or Expose throws.
    /// </summary>
    private static SceneObject Coin() => Picture().Sized(48, 48)
        .With(Effects.CoinArrival())
        .Expose(out FeedbackPlayer arrival)
        .With(new CurrencyParticle { scaleCurve = CoinSize, alphaCurve = CoinOpacity, player = arrival });

    /// <summary>Over the hearts, as wide as their row, since either running out loses the match.</summary>
    private static SceneObject CastleGauge(Health castle)
    {
        // The right edges of the gauge and the row of hearts meet, as 40 + 456 and 16 + 480 both
        // make 496.
        var gauge = Gauge("castle", Theme.Green, textSize: 36).Anchored(Anchor.BottomLeft, 456, 56, x: 40, y: 112)
            .Expose(out Slider bar)
            .Expose(out Label points);
        return gauge.Named("Castle Gauge").With(new CastleGauge { castleHealth = castle, bar = bar, points = points });
    }

    private static SceneObject Hearts()
    {
        // The row starts empty. BaseHealthBar gets the template for a heart and the row as the
        // container to put them in.
        var row = Plate("pill").Anchored(Anchor.BottomLeft, 480, 72, x: 16, y: 16)
            .With(new RowLayout { Alignment = Anchor.Left, Padding = new Borders(20, 0, 20, 0) });
        var heart = new Template("Heart", () => Icon("heart", 44));
        return row.With(new BaseHealthBar { heartTemplate = heart, heartContainer = row.Transform });
    }

    private static SceneObject EarnedPerks(out List<Image> icons)
    {
        // The images start disabled, so an unused slot shows just its dim circle. The caller gets
        // the same images that sit in the slots, and enabling one reveals its perk.
        icons = [.. Enumerable.Range(0, PerkSlots).Select(_ => new Image { KeepsAspect = true, Enabled = false })];
        var slots = icons.Select(icon => Box("Slot").Sized(64, 64).Holding(
            Plate("circle", Theme.Locked.WithAlpha(0.35f)).Sized(40, 40),
            Box("Perk").With(icon)));
        return Plate("pill").Anchored(Anchor.BottomRight, 296, 72, x: -16, y: 16).Holding(Row(0, slots));
    }
}

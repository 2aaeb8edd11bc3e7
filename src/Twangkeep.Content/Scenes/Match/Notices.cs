/*
 * Builds three notices for the match: a tap hint, a low-health warning and a boss warning. Each is
 * a box whose popup component carries its panel key. The two warnings share their red rim, banner,
 * closing time and rim range. They expose the rim's image while the contents are built, so that
 * the component added afterwards can hold it.
 */
using Twangkeep.Content.Scenes.Kit;
using Twangkeep.Game.Battle.Match.Hud;
using Twangkeep.Game.UI;
using Twangkeep.Game.UI.Effects;
using Twangkeep.Game.UI.Popups;
using Twangkeep.Platform.Widgets;
using static Twangkeep.Content.Scenes.Kit.Pieces;

namespace Twangkeep.Content.Scenes.Match;

/// <summary>The notices of a match. None takes the pointer, so a tap through them still fires.</summary>
internal static class Notices
{
    private const float WarningSeconds = 3;

    // A rim is the wider, the fewer pixels its picture has to a unit.
    private const float WidestRim = 0.2f;
    /// <summary>
    /// The smaller number gives the wider rim, so WidestRim goes to minPpu and this one to maxPpu.
    /// At 0.2 the rim is 0.45 / 0.2 = 2.25 times as wide as at 0.45.
    /// </summary>
    private const float NarrowestRim = 0.45f;

    public static SceneObject TapToFire() => Box("Tap Notice")
        .Anchored(Anchor.Center, 320, 64, y: -244)
        .Holding(Row(
            8,
            Icon("tap", 48).With(new UIScalePulsator { scaleAmount = 1.2f, speed = 2 }),
            Phrase("Tap to fire", Theme.SmallText)))
        .With(new ClickPopup { PanelKey = PanelKeys.TapNotice });

    public static SceneObject LowHealth() => Box("Low Health")
        .Holding(RedRim().Expose(out Image rim), Banner(Icon("heart", 104), "Hold the line!"))
        .With(new HealthLowPopup
        {
            PanelKey = PanelKeys.HealthLow,
            redPanel = rim,
            autoCloseTime = WarningSeconds,
            minPpu = WidestRim,
            maxPpu = NarrowestRim,
        });

    /// <summary>
    /// Unlike the low-health notice, this one also hands its icon's rectangle to the popup, so the
    /// skull is exposed inside the banner.
    /// </summary>
    public static SceneObject Boss() => Box("Boss Warning")
        .Holding(RedRim().Expose(out Image rim), Banner(Icon("skull", 120).Expose(out var skull), "Boss incoming!"))
        .With(new BossIncomingPanel
        {
            PanelKey = PanelKeys.BossWarning,
            redPanel = rim,
            bossIcon = skull.RectTransform,
            autoCloseTime = WarningSeconds,
            minPpu = WidestRim,
            maxPpu = NarrowestRim,
        });

    private static SceneObject RedRim() => Plate("edge-glow", Theme.Red);

    private static SceneObject Banner(SceneObject icon, string text) => Plate("card", Theme.Red)
        .Anchored(Anchor.Center, 720, 168, y: -160)
        .Holding(Row(24, icon, Phrase(text, 64)).Stretched(bottom: 8));
}

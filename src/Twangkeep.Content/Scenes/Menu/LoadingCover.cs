/*
 * Composes the loading cover: wallpaper, a pulsating logo over rays, two turning gears and a line
 * of text, with LoadingScreen on the root under PanelKeys.Loading.
 */
using Twangkeep.Content.Scenes.Kit;
using Twangkeep.Game.Battle.Machine;
using Twangkeep.Game.UI;
using Twangkeep.Game.UI.Effects;
using Twangkeep.Game.UI.Popups;
using Twangkeep.Platform.Widgets;
using static Twangkeep.Content.Scenes.Kit.Pieces;

namespace Twangkeep.Content.Scenes.Menu;

internal static class LoadingCover
{
    /// <summary>
    /// The small gear gets -1.5 times this, -180, so the two turn against each other, and it starts
    /// 22.5 degrees round.
    /// </summary>
    private const float GearSpeed = 120;

    public static SceneObject Build() => Box("Loading Screen")
        .Holding(
            Decor.Wallpaper(),
            Box("Title").Anchored(Anchor.Center, 860, 630, y: 200).Holding(
                Decor.Rays(1400, Color.White.WithAlpha(0.45f)),
                Picture("ui/logo").With(new UIScalePulsator { scaleAmount = 1.04f })),
            Box("Gears").Anchored(Anchor.Center, 0, 0, y: -400).Holding(
                Gear("large", 172, x: -48, GearSpeed),
                Gear("small", 124, x: 72, -1.5f * GearSpeed).Turned(22.5f)),
            Text("Loading...", Theme.TitleText).Anchored(Anchor.Center, 600, 64, y: -552))
        .With(new LoadingScreen { PanelKey = PanelKeys.Loading });

    /// <summary>
    /// The x is the offset from the middle of the gear box; with -48 and 72 the centres lie 120
    /// apart.
    /// </summary>
    private static SceneObject Gear(string kind, float size, float x, float speed) =>
        Picture("machine/gear-" + kind).Anchored(Anchor.Center, size, size, x).With(new RotateObject { rotationSpeed = speed });
}

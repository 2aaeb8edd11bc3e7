using Twangkeep.Content.Scenes.Kit;
using Twangkeep.Game.Battle.Machine;
using Twangkeep.Game.UI.Effects;
using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets;
using static Twangkeep.Content.Scenes.Kit.Pieces;

namespace Twangkeep.Content.Scenes.Menu;

/// <summary>Ornaments that several of the menu's screens share.</summary>
internal static class Decor
{
    private const float TileSize = 256;

    public static SceneObject Wallpaper() => Box("Wallpaper")
        .With(
            new RawImage
            {
                Sprite = Sprite.Named("ui/backdrop-tile"),
                TextureRect = new Rect(Vector2.Zero, Screen.Size / TileSize),
                TakesPointer = true,
            },
            new RawImageScroller { scrollSpeed = new Vector2(-0.08f, -0.08f) });

    public static SceneObject Rays(float size, Color tint) =>
        Picture("ui/rays", tint).Sized(size, size).With(new RotateObject { rotationSpeed = -8 });

    /// <summary>A coloured card with a light behind the hero that the game puts on it.</summary>
    public static SceneObject Portrait(Color tint, float margin, out Image hero) => Plate("card", tint).Holding(
        Picture("effects/glow", Color.White.WithAlpha(0.6f)).Stretched(8),
        Picture().Stretched(margin, margin - 8, margin, margin + 8).Expose(out hero));

    /// <summary>A number beside its coin or gem.</summary>
    public static SceneObject Price(string icon, out Label amount) =>
        Row(8, Icon(icon, 56), Phrase(size: Theme.ButtonText).Expose(out amount));
}

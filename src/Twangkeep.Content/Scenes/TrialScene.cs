/*
 * Lays out a still meadow with a logo, a castle, a cave and one coin that reacts to the pointer.
 * The sprites are listed back to front, and Coin shrinks its own object while pressed.
 */
using Twangkeep.Platform.Input;
using Twangkeep.Platform.Rendering;

namespace Twangkeep.Content.Scenes;

/// <summary>Something to see and to click until the real scenes arrive.</summary>
public static class TrialScene
{
    public const string Name = "Trial";

    public static IEnumerable<SceneObject> Build() =>
    [
        Picture("arenas/meadow/sky"),
        Picture("arenas/meadow/far"),
        Picture("arenas/meadow/near"),
        Picture("arenas/meadow/ground"),
        Picture("ui/logo").At(0, 7),
        Picture("field/castle").At(-4.7f, -9),
        Picture("field/cave").At(4.7f, -9),
        Picture("icons/coin").Scaled(2).With(new PointerArea { Radius = 1.5f }, new Coin()),
    ];

    private static SceneObject Picture(string sprite) =>
        new SceneObject(sprite).With(new SpriteRenderer { Sprite = Sprite.Named(sprite) });

    private sealed class Coin : Component, IPointerHandler
    {
        /// <summary>
        /// Multiplies and later divides by the same 0.8, so the coin regains its scale of 2 after
        /// 1.6 as long as each press is followed by one release.
        /// </summary>
        public void OnPointerDown() => Transform.LocalScale *= 0.8f;

        public void OnPointerDrag()
        {
        }

        public void OnPointerUp()
        {
            Transform.LocalScale /= 0.8f;
            Log.Info("The coin was clicked.");
        }
    }
}

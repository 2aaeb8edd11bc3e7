using Twangkeep.Platform.Tweens;

namespace Twangkeep.Platform.Rendering;

/// <summary>Shows a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit);
    private static readonly Property<SpriteRenderer, Color> Tint = new(r => r.Color, (r, to) => r.Color = to, Color.Lerp);

    private (Color Tint, float Start, float End) flash;

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    private float FlashProgress => (Clock.Time - flash.Start) / (flash.End - flash.Start);

    private Color ShownColor =>
        Clock.Time < flash.End ? Color * Color.Lerp(flash.Tint, Color.White, Ease.InQuad.Evaluate(FlashProgress)) : Color;

    /// <summary>Lays a fading tint over the sprite. <see cref="Color"/> is left alone, so other tints cannot get stuck.</summary>
    public void Flash(Color tint, float duration) => flash = (tint, Clock.Time, Clock.Time + duration);

    public Tween TintTo(Color color, float duration) => Tint.TweenTo(this, color, duration);

    protected override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Sprite is not null)
        {
            list.Add(Sprite, Sprite.Bounds, PixelsToUnits * Transform.LocalToWorld * worldToScreen, ShownColor);
        }
    }
}

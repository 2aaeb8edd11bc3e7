using Twangkeep.Platform.Tweens;

namespace Twangkeep.Platform.Rendering;

/// <summary>Shows a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    private static readonly Matrix3x2 PixelsToUnits = Matrix3x2.CreateScale(1 / Screen.PixelsPerUnit);
    private static readonly Property<SpriteRenderer, Color> Tint = new(r => r.Color, (r, to) => r.Color = to, Color.Lerp);

    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    public Tween TintTo(Color color, float duration) => Tint.TweenTo(this, color, duration);

    protected override void Draw(DrawList list, in Matrix3x2 worldToScreen)
    {
        if (Sprite is not null)
        {
            list.Add(Sprite, Sprite.Bounds, PixelsToUnits * Transform.LocalToWorld * worldToScreen, Color);
        }
    }
}

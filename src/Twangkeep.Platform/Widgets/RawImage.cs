using Twangkeep.Platform.Rendering;
using Twangkeep.Platform.Widgets.Drawing;
using Twangkeep.Platform.Widgets.Video;

namespace Twangkeep.Platform.Widgets;

/// <summary>Fills its rectangle with an endlessly repeating sprite, or with a render texture.</summary>
public sealed class RawImage : Visual
{
    public Sprite? Sprite { get; set; }

    /// <summary>The part of the repeating sprite that is shown, counted in whole sprites.</summary>
    public Rect TextureRect { get; set; } = Rect.Unit;

    /// <summary>Shown whole, in place of the sprite.</summary>
    public RenderTexture? Texture { get; set; }

    internal override void Draw(in Brush brush)
    {
        if (Texture is not null)
        {
            Texture.Draw(brush, RectTransform.Area, Color);
        }
        else if (Sprite is not null)
        {
            brush.DrawRepeated(Sprite, RectTransform.Area, TextureRect, Color);
        }
    }
}

using Twangkeep.Platform.Widgets;

namespace Twangkeep.Game.UI.Effects;

/// <summary>Lets the pattern of the raw image on its object drift.</summary>
public sealed class RawImageScroller : Component
{
    /// <summary>Tiles a second.</summary>
    public Vector2 scrollSpeed;

    private RawImage? image;

    protected override void OnCreate() => image = SceneObject.Get<RawImage>();

    protected override void OnFrame() =>
        image?.TextureRect = new Rect(image.TextureRect.Min + scrollSpeed * Clock.DeltaTime, image.TextureRect.Size);
}

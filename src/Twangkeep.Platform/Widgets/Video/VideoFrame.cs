using Twangkeep.Platform.Rendering;

namespace Twangkeep.Platform.Widgets.Video;

/// <summary>What a clip paints on, back to front, in pixels from the lower left corner. What sticks out is cut off.</summary>
public readonly struct VideoFrame
{
    private readonly RenderTexture texture;

    internal VideoFrame(RenderTexture texture, Vector2 size) => (this.texture, Size) = (texture, size);

    public Vector2 Size { get; }

    /// <summary>Puts the sprite's pivot at a point.</summary>
    public void Place(Sprite sprite, Vector2 position, float scale = 1, float degrees = 0, Color? tint = null) =>
        Place(sprite, position, new Vector2(scale), degrees, tint);

    /// <summary>Puts the sprite's pivot at a point; a negative scale mirrors.</summary>
    public void Place(Sprite sprite, Vector2 position, Vector2 scale, float degrees = 0, Color? tint = null) =>
        Record(sprite, sprite.Bounds, Matrix3x2.CreateScale(scale) * Pose(position, degrees), tint);

    /// <summary>Stretches the whole sprite over an area.</summary>
    public void Fill(Sprite sprite, Rect area, Color? tint = null) => Record(sprite, area, Matrix3x2.Identity, tint);

    /// <summary>Stretches the sprite from one point to another.</summary>
    public void Line(Sprite sprite, Vector2 from, Vector2 to, float thickness, Color? tint = null) =>
        Record(sprite, new Rect(0, -thickness / 2, Vector2.Distance(from, to), thickness), Pose(from, (to - from).Angle()), tint);

    private static Matrix3x2 Pose(Vector2 position, float degrees) =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)) * Matrix3x2.CreateTranslation(position);

    private void Record(Sprite sprite, Rect area, in Matrix3x2 toFrame, Color? tint)
    {
        var toTexture = toFrame * Matrix3x2.CreateScale(Vector2.One / Size);
        texture.Record(sprite, Corners.Of(area).Transformed(toTexture), tint ?? Color.White);
    }
}

namespace Twangkeep.Platform.Rendering;

/// <summary>The flat view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    private static readonly Camera AtOrigin = new SceneObject("Camera").Add(new Camera());
    private static Camera? current;

    /// <summary>The scene's camera. A scene without one is seen from the origin.</summary>
    public static Camera Main => current ?? AtOrigin;

    public Matrix3x2 WorldToScreenMatrix =>
        Matrix3x2.CreateTranslation(-Transform.Position)
        * Matrix3x2.CreateScale(Screen.PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Screen.Size / 2);

    public Vector2 WorldToScreen(Vector2 point) => (point - Transform.Position) * Screen.PixelsPerUnit + Screen.Size / 2;

    public Vector2 ScreenToWorld(Vector2 point) => (point - Screen.Size / 2) / Screen.PixelsPerUnit + Transform.Position;

    /// <summary>From 0 to 1 across the view.</summary>
    public Vector2 WorldToViewport(Vector2 point) => WorldToScreen(point) / Screen.Size;

    internal static void Reset() => current = null;

    protected override void OnEnable() => current = this;

    protected override void OnDisable() => current = current == this ? null : current;
}

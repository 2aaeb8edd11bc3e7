namespace Twangkeep.Platform.Physics;

public sealed class BoxCollider : Collider
{
    /// <summary>A box with a side of 0 or less touches nothing.</summary>
    public Vector2 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector2.One;

    private protected override Shape ShapeAt(Vector2 center, float rotation) => Shape.Box(center, Size, rotation);
}

/*
 * Gives Collider a circle; a new Radius forces remeasuring, and rotation cannot alter the shape.
 */
namespace Twangkeep.Platform.Physics;

public sealed class CircleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Shape ShapeAt(Vector2 center, float rotation) => Shape.Circle(center, Radius);
}

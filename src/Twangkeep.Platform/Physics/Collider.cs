using System.Runtime.CompilerServices;

namespace Twangkeep.Platform.Physics;

/// <summary>
/// An object's shape for contacts and queries, on the layer that the object has when the collider is enabled. It follows the
/// transform's position and rotation. Its measures are world units whatever the scale; only the offset mirrors with the object.
/// </summary>
public abstract class Collider : Component
{
    private const int Unmeasured = -1;

    private Shape shape;
    private int measuredRevision = Unmeasured;

    /// <summary>A trigger stops nothing and only notices overlaps. A body has one solid collider at most.</summary>
    public bool IsTrigger { get; init; }

    public Vector2 Offset
    {
        get;
        set => Reshape(ref field, value);
    }

    public SurfaceMaterial Material { get; set; } = new();

    /// <summary>New at each enabling, so that a collider that comes back enters its triggers again.</summary>
    internal long Serial { get; set; }

    internal Layer Layer { get; private set; }

    internal bool HearsOverlaps { get; set; }

    internal Solid? Solid { get; set; }

    internal ref readonly Shape Shape
    {
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        get
        {
            var transform = Owner!.Transform;
            if (measuredRevision != transform.Revision)
            {
                Measure(transform);
            }

            return ref shape;
        }
    }

    /// <summary>Passes a message to each running component of the object that handles such messages.</summary>
    internal void Tell<THandler, TMessage>(TMessage message, Action<(THandler Handler, TMessage Message)> call)
    {
        for (var i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is THandler handler and Component { IsRunning: true })
            {
                Log.Guard((handler, message), call);
            }
        }
    }

    protected override void OnEnable()
    {
        Layer = SceneObject.Layer;
        PhysicsWorld.Add(this);
    }

    protected override void OnDisable() => PhysicsWorld.Remove(this);

    protected override void OnDestroy() => Solid?.Discard();

    private protected abstract Shape ShapeAt(Vector2 center, float rotation);

    private protected void Reshape<T>(ref T measure, T value) => (measure, measuredRevision) = (value, Unmeasured);

    private void Measure(Transform transform)
    {
        var placement = transform.LocalToWorld;
        var rotation = transform.Rotation;
        var offset = placement.GetDeterminant() < 0 ? Offset with { X = -Offset.X } : Offset;
        shape = ShapeAt(placement.Translation + (rotation == 0 ? offset : offset.Rotated(rotation)), rotation);
        measuredRevision = transform.Revision;
    }
}

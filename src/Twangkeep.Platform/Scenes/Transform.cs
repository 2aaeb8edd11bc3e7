namespace Twangkeep.Platform.Scenes;

/// <summary>
/// Where a scene object stands, and its place in the tree. The y axis points up; angles are degrees counter-clockwise.
/// </summary>
public class Transform : IMortal
{
    private readonly List<Transform> children = [];
    private SceneObject? owner;
    private Vector2 localPosition;
    private Vector2 localScale = Vector2.One;
    private float localRotation;
    private float yaw;
    private Matrix3x2 localToWorld;
    private bool isStale = true;

    public SceneObject SceneObject => Owner.Checked();

    public bool IsAlive => owner is not { IsAlive: false };

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    public virtual Vector2 LocalPosition
    {
        get => Read(localPosition);
        set => Write(ref localPosition, value);
    }

    public Vector2 LocalScale
    {
        get => Read(localScale);
        set => Write(ref localScale, value);
    }

    public float LocalRotation
    {
        get => Read(localRotation);
        set => Write(ref localRotation, value);
    }

    /// <summary>A turn about the object's own upright axis, which the flat view shows as a narrowing and mirroring.</summary>
    public float Yaw
    {
        get => Read(yaw);
        set => Write(ref yaw, value);
    }

    /// <summary>Distance into the screen. The view has no perspective, so it never changes the picture.</summary>
    public float Depth { get; set; }

    public Vector2 Position
    {
        get => Parent is null ? LocalPosition : LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The sum of the local rotations up the tree; mirroring is not taken into account.</summary>
    public float Rotation
    {
        get => LocalRotation + (Parent?.Rotation ?? 0);
        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Matrix3x2 LocalToWorld
    {
        get
        {
            if (Read(isStale))
            {
                localToWorld = Parent is null ? LocalToParent() : LocalToParent() * Parent.LocalToWorld;
                isStale = false;
            }

            return localToWorld;
        }
    }

    /// <summary>Changes when the placement last read from <see cref="LocalToWorld"/> no longer holds.</summary>
    internal int Revision { get; private set; }

    internal SceneObject Owner
    {
        get => owner ?? throw new InvalidOperationException("The transform belongs to no scene object yet.");
        set => owner = value;
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, LocalToWorld);

    /// <summary>The world point in this transform's space; the origin while the transform is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>Makes this the parent's last child, or a root. A tree put under an object of the world joins the world.</summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = false)
    {
        var position = keepWorldPosition ? Position : default;
        Attach(parent?.SceneObject.Transform);
        if (keepWorldPosition)
        {
            Position = position;
        }

        SceneObject.HandleNewParent();
    }

    internal void Attach(Transform? parent)
    {
        Parent?.NoteChange();
        Parent?.children.Remove(this);
        Parent = parent;
        parent?.children.Add(this);
        NoteChange();
        Invalidate();
    }

    /// <summary>Tells the ancestors that something below them came, went or changed its size, for the sake of layout.</summary>
    internal virtual void NoteChange() => Parent?.NoteChange();

    /// <summary>Has the world placement of this transform and its descendants worked out anew when next asked for.</summary>
    protected void Invalidate()
    {
        // Working out a placement works out its ancestors' first, so below a stale transform everything is stale already.
        if (isStale)
        {
            return;
        }

        isStale = true;
        Revision++;
        foreach (var child in children)
        {
            child.Invalidate();
        }
    }

    protected T Read<T>(T value)
    {
        owner?.Checked();
        return value;
    }

    protected void Write<T>(ref T field, T value)
    {
        field = Read(value);
        Invalidate();
    }

    private Matrix3x2 LocalToParent()
    {
        var width = yaw == 0 ? localScale.X : localScale.X * MathF.Cos(float.DegreesToRadians(yaw));
        var (sin, cos) = localRotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(localRotation));
        var position = LocalPosition;
        return new Matrix3x2(cos * width, sin * width, -sin * localScale.Y, cos * localScale.Y, position.X, position.Y);
    }
}

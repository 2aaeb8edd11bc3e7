using System.Runtime.CompilerServices;

namespace Twangkeep.Platform.Scenes;

/// <summary>
/// A node of the scene tree that carries components. A new one stands outside the world, where it can be built up without
/// any callback running; it comes to life through <see cref="World.Add"/> or by being put under an object of the world.
/// </summary>
public sealed class SceneObject : IMortal
{
    private readonly List<Component> components = [];

    /// <param name="transform">A special kind of transform, such as a widget's rectangle.</param>
    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.Owner = this;
    }

    public string Name { get; set; }

    public Layer Layer { get; set; }

    public string? Tag { get; set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => components;

    public bool IsAlive { get; private set; } = true;

    /// <summary>True from the call of <see cref="Destroy()"/> on this object or an ancestor.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>The object's own switch, whatever its ancestors' say.</summary>
    public bool IsSwitchedOn { get; private set; } = true;

    /// <summary>In the world, and switched on together with all its ancestors.</summary>
    public bool IsActive { get; private set; }

    internal bool IsInWorld { get; private set; }

    internal bool SurvivesSceneLoads { get; private set; }

    private SceneObject? Parent => Transform.Parent?.Owner;

    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = Checked();
        components.Add(component);
        component.CreateIfActive();
        component.FollowActivity();
        return component;
    }

    /// <summary>The first component of the type, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in Checked().components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>The first component of the type, which the object's template must have supplied.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    /// <summary>The nearest component of the type on this object or an ancestor.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of the type on this object or a descendant, depth first.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < Transform.Children.Count; i++)
        {
            if (includeInactive || Child(i).IsSwitchedOn)
            {
                found = Child(i).GetInChildren<T>(includeInactive);
            }
        }

        return found;
    }

    /// <summary>Every component of the type on this object and its descendants, depth first.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        List<T> found = [];
        Checked().Collect(found, includeInactive);
        return found;
    }

    public void SetActive(bool active)
    {
        if (Checked().IsSwitchedOn != active)
        {
            IsSwitchedOn = active;
            Transform.NoteChange();
            UpdateActivity(IsInWorld);
            RunActivityCallbacks();
        }
    }

    /// <summary>Removes the object and its descendants at the end of the frame. Safe to call again, even afterwards.</summary>
    public void Destroy()
    {
        if (!IsDoomed)
        {
            ForTree(static node => node.IsDoomed = true);
            Transform.NoteChange();
            World.QueueDestruction(this);
        }
    }

    public void Destroy(float delaySeconds) => RoutineRunner.Schedule(this, delaySeconds, Destroy);

    /// <summary>Lets this root object live on through scene loads.</summary>
    public void KeepAcrossScenes() => SurvivesSceneLoads = true;

    public override string ToString() => Name;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal SceneObject Checked() => IsAlive ? this : throw Missing();

    internal void HandleNewParent()
    {
        var wasInWorld = IsInWorld;
        World.SetIsRoot(this, wasInWorld, Parent is null);
        if (IsDoomed)
        {
            // The ancestor that was to take it along may be its ancestor no longer.
            World.QueueDestruction(this);
        }

        UpdateActivity(Parent?.IsInWorld ?? wasInWorld);
        RunActivityCallbacks();
        if (wasInWorld)
        {
            ForTree(static node => node.ForComponents(static component => component.NotifyParentChanged()));
        }
    }

    /// <summary>Settles the whole tree's flags before any callback runs, so that callbacks can find one another.</summary>
    internal void UpdateActivity(bool inWorld)
    {
        IsInWorld = inWorld;
        IsActive = inWorld && IsSwitchedOn && Parent is not { IsActive: false };
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            Child(i).UpdateActivity(inWorld);
        }
    }

    internal void RunActivityCallbacks() => ForTree(static node =>
    {
        node.ForComponents(static component => component.CreateIfActive());
        node.ForComponents(static component => component.FollowActivity());
    });

    internal void DestroyNow()
    {
        if (!IsAlive)
        {
            return;
        }

        ForTree(static node => node.IsDoomed = true);
        UpdateActivity(inWorld: false);
        RunActivityCallbacks();
        ForTree(static node => node.ForComponents(static component => component.NotifyDestroyed()));
        Transform.Attach(null);
        Abandon();
    }

    /// <summary>Ends the tree's life without a callback.</summary>
    internal void Abandon() => ForTree(static node => (node.IsAlive, node.IsActive, node.IsDoomed) = (false, false, true));

    /// <summary>Visits the components by index, so that the action may add more.</summary>
    private MissingObjectException Missing() => new(Name);

    private void ForComponents(Action<Component> action)
    {
        for (var i = 0; i < components.Count; i++)
        {
            action(components[i]);
        }
    }

    /// <summary>Visits parents before their children. No sibling is skipped when the action moves a child away.</summary>
    private void ForTree(Action<SceneObject> action)
    {
        action(this);
        for (var i = 0; i < Transform.Children.Count;)
        {
            var child = Child(i);
            child.ForTree(action);
            if (i < Transform.Children.Count && Child(i) == child)
            {
                i++;
            }
        }
    }

    private void Collect<T>(List<T> found, bool includeInactive)
    {
        found.AddRange(components.OfType<T>());
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            if (includeInactive || Child(i).IsSwitchedOn)
            {
                Child(i).Collect(found, includeInactive);
            }
        }
    }

    private SceneObject Child(int index) => Transform.Children[index].Owner;
}

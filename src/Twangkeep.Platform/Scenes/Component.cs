namespace Twangkeep.Platform.Scenes;

/// <summary>
/// One behaviour of a scene object. After the object's destruction the component's plain fields stay usable, while its
/// object, transform and routines raise <see cref="MissingObjectException"/>.
/// </summary>
public abstract class Component : IMortal
{
    private List<Routine>? routines;
    private bool isCreated;
    private bool isStarted;

    public SceneObject SceneObject =>
        Owner?.Checked() ?? throw new InvalidOperationException($"The {GetType().Name} is on no scene object yet.");

    public Transform Transform => SceneObject.Transform;

    public bool IsAlive => Owner is not { IsAlive: false };

    /// <summary>A disabled component gets no start, frame, physics or pointer callback. Its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            FollowActivity();
        }
    } = true;

    /// <summary>Enabled and on an active object: between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    internal SceneObject? Owner { get; set; }

    /// <summary>Runs the routine's first step at once. It stops when the object is deactivated or destroyed.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps);
        if (!SceneObject.IsActive)
        {
            Log.Warning($"A routine cannot start on the inactive object '{SceneObject.Name}'.");
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static earlier => earlier.IsFinished);
        routines.Add(routine);
        RoutineRunner.Start(routine);
        return routine;
    }

    public void StopRoutines()
    {
        routines?.ForEach(static routine => routine.Stop());
        routines?.Clear();
    }

    /// <summary>Calls the action once after some game time. Nothing but the object's destruction cancels it.</summary>
    public void Schedule(float delaySeconds, Action action) => RoutineRunner.Schedule(SceneObject, delaySeconds, action);

    internal void CreateIfActive()
    {
        if (!isCreated && Owner is { IsActive: true })
        {
            isCreated = true;
            Log.Guard(this, static component => component.OnCreate());
        }
    }

    internal void FollowActivity()
    {
        var isActive = isCreated && Owner is { IsActive: true };
        if (!isActive)
        {
            StopRoutines();
        }

        if (IsRunning == (isActive && Enabled))
        {
            return;
        }

        IsRunning = !IsRunning;
        if (IsRunning && !isStarted)
        {
            World.QueueStart(this);
        }

        Log.Guard(this, IsRunning ? static component => component.OnEnable() : static component => component.OnDisable());
    }

    /// <summary>Starts the component when it is due, and tells whether it did.</summary>
    internal bool TryStart()
    {
        if (isStarted || !IsRunning || SceneObject.IsDoomed)
        {
            return false;
        }

        isStarted = true;
        Log.Guard(this, static component => component.OnStart());
        return true;
    }

    internal void NotifyFrame() => OnFrame();

    internal void NotifyPhysicsStep() => OnPhysicsStep();

    internal void NotifyParentChanged()
    {
        if (IsRunning)
        {
            Log.Guard(this, static component => component.OnParentChanged());
        }
    }

    internal void NotifyDestroyed()
    {
        if (isCreated)
        {
            Log.Guard(this, static component => component.OnDestroy());
        }
    }

    /// <summary>Once, when the object first becomes active, even if the component is disabled. Parents come first.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>Once, before the component's first frame and after the creation of everything that came with it.</summary>
    protected virtual void OnStart()
    {
    }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnPhysicsStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>The object or one of its ancestors got another parent.</summary>
    protected virtual void OnParentChanged()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>After <see cref="OnDisable"/>; the object and its tree can still be reached.</summary>
    protected virtual void OnDestroy()
    {
    }
}

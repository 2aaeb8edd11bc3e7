/*
 * Holds the roots of the living trees and drives their life cycle. A new tree enters through
 * AddTogether; its components wait in a queue until RunStarts, which offers those that have
 * started to the frame and physics callback lists. Destruction is queued as well: RunDestruction
 * empties that queue and then clears the destroyed from both lists. Everything is static, so it
 * lasts until Reset.
 */
namespace Twangkeep.Platform.Scenes;

/// <summary>Every living scene object.</summary>
public static class World
{
    private static readonly List<SceneObject> RootList = [];
    private static readonly List<Component> Starting = [];
    private static readonly List<SceneObject> Doomed = [];
    private static readonly CallbackList FrameCallbacks = new("OnFrame", static component => component.NotifyFrame());
    private static readonly CallbackList PhysicsCallbacks =
        new("OnPhysicsStep", static component => component.NotifyPhysicsStep());

    public static IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Brings a newly built tree to life: its creation and enable callbacks run before this returns.</summary>
    public static SceneObject Add(SceneObject root)
    {
        AddTogether([root]);
        return root;
    }

    /// <summary>The first component of the type on an active object, whether or not it has been created yet.</summary>
    public static T? Find<T>()
        where T : class
    {
        foreach (var root in RootList)
        {
            if (root.IsActive && root.GetInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Unless inactive ones are asked for, an inactive root is skipped together with its whole
    /// tree.
    /// </summary>
    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        RootList.Where(root => includeInactive || root.IsActive)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive))
            .ToList();

    internal static void AddTogether(ReadOnlySpan<SceneObject> roots)
    {
        foreach (var root in roots)
        {
            if (root.Checked().IsInWorld || root.Transform.Parent is not null)
            {
                throw new InvalidOperationException($"'{root.Name}' is not the root of a new tree.");
            }

            RootList.Add(root);
            root.UpdateActivity(inWorld: true);
        }

        // A second pass, so that callbacks of the first tree can already find objects of the last
        // one through Find.
        foreach (var root in roots)
        {
            root.RunActivityCallbacks();
        }
    }

    /// <summary>
    /// Does nothing outside the world. Removing before adding keeps a root from being listed twice,
    /// and puts one that was listed already at the end.
    /// </summary>
    internal static void SetIsRoot(SceneObject sceneObject, bool isInWorld, bool isRoot)
    {
        if (!isInWorld)
        {
            return;
        }

        RootList.Remove(sceneObject);
        if (isRoot)
        {
            RootList.Add(sceneObject);
        }
    }

    internal static void QueueStart(Component component) => Starting.Add(component);

    internal static void QueueDestruction(SceneObject sceneObject) => Doomed.Add(sceneObject);

    internal static void RunStarts()
    {
        // By index: what a start callback creates starts in the same pass.
        for (var i = 0; i < Starting.Count; i++)
        {
            // A component for which TryStart gives false is offered to neither list, and still
            // leaves the queue with the Clear below.
            if (Starting[i].TryStart())
            {
                FrameCallbacks.Offer(Starting[i]);
                PhysicsCallbacks.Offer(Starting[i]);
            }
        }

        Starting.Clear();
    }

    internal static void RunPhysicsCallbacks() => PhysicsCallbacks.Run();

    internal static void RunFrameCallbacks() => FrameCallbacks.Run();

    internal static void RunDestruction()
    {
        if (Doomed.Count == 0)
        {
            return;
        }

        // The count is read anew at each step, so objects that DestroyNow queues are destroyed in
        // this same pass; a foreach would throw when the list grew.
        for (var i = 0; i < Doomed.Count; i++)
        {
            Doomed[i].DestroyNow();
            // Does nothing for a doomed object that is not a root.
            RootList.Remove(Doomed[i]);
        }

        Doomed.Clear();
        FrameCallbacks.DropDestroyed();
        PhysicsCallbacks.DropDestroyed();
    }

    internal static void DestroyScene()
    {
        // In rounds, because what the leaving objects create belongs to the old scene too.
        while (RootList.FindAll(root => !root.SurvivesSceneLoads) is [_, ..] leaving)
        {
            // FindAll has made a separate list, so RootList may change while this one is walked.
            leaving.ForEach(root => root.Destroy());
            RunDestruction();
        }
    }

    internal static void Reset()
    {
        // ForEach throws if its list changes during the walk, so Abandon must not add or remove
        // roots. Objects still queued for destruction are dropped without DestroyNow.
        RootList.ForEach(root => root.Abandon());
        RootList.Clear();
        Starting.Clear();
        Doomed.Clear();
        FrameCallbacks.Clear();
        PhysicsCallbacks.Clear();
    }
}

/*
 * Collects the components whose type overrides one callback and calls them in the order of their
 * offering. The reflection runs once per type, and its answer is kept. The list must not change
 * during Run, whose enumeration would throw.
 */
using System.Reflection;

namespace Twangkeep.Platform.Scenes;

/// <summary>
/// The started components that override one recurring callback, in starting order. Most components override none, and
/// cost a frame nothing.
/// </summary>
internal sealed class CallbackList(string methodName, Action<Component> call)
{
    private readonly Dictionary<Type, bool> overrides = [];
    private readonly List<Component> components = [];

    public void Offer(Component component)
    {
        var type = component.GetType();
        if (!overrides.TryGetValue(type, out var wanted))
        {
            var method = type.GetMethod(methodName, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            // The lookup finds the most derived override, so Component as the declaring type means
            // that no subclass overrides the callback.
            overrides[type] = wanted = method?.DeclaringType != typeof(Component);
        }

        if (wanted)
        {
            components.Add(component);
        }
    }

    public void Run()
    {
        foreach (var component in components)
        {
            // Asked at call time, so a component that an earlier one has just disabled is skipped.
            if (component.IsRunning)
            {
                Log.Guard(component, call);
            }
        }
    }

    public void DropDestroyed() => components.RemoveAll(static component => !component.IsAlive);

    public void Clear() => components.Clear();
}

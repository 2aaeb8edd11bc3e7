namespace Twangkeep.Game.Foundation;

/// <summary>
/// Process-wide publish and subscribe by event type. Delivery is synchronous and in subscription order. A handler is
/// identified by its target and method.
/// </summary>
public static class EventBus
{
    private static readonly Dictionary<Type, List<Action<object>>> EventHandlers = [];
    private static readonly Dictionary<Delegate, Action<object>> HandlerWrappers = [];

    public static int HandlerCount => EventHandlers.Values.Sum(wrappers => wrappers.Count);

    /// <summary>A handler subscribed twice runs twice, and only one of its two registrations can be taken back.</summary>
    public static void Subscribe<T>(Action<T> handler)
        where T : class
    {
        if (!EventHandlers.TryGetValue(typeof(T), out var wrappers))
        {
            EventHandlers[typeof(T)] = wrappers = [];
        }

        if (!HandlerWrappers.TryGetValue(handler, out var wrapper))
        {
            HandlerWrappers[handler] = wrapper = eventData => handler((eventData as T)!);
        }

        wrappers.Add(wrapper);
    }

    public static void Unsubscribe<T>(Action<T> handler)
        where T : class
    {
        if (EventHandlers.TryGetValue(typeof(T), out var wrappers) && HandlerWrappers.Remove(handler, out var wrapper))
        {
            RemoveFirst(wrappers, wrapper);
        }
    }

    /// <summary>
    /// Calls the handlers that are registered at this moment. One that reaches a destroyed object is dropped; any other
    /// failure ends the delivery and reaches the publisher.
    /// </summary>
    public static void Publish<T>(T eventData)
        where T : class
    {
        if (!EventHandlers.TryGetValue(typeof(T), out var wrappers))
        {
            return;
        }

        foreach (var wrapper in wrappers.ToArray())
        {
            try
            {
                wrapper(eventData);
            }
            catch (MissingObjectException)
            {
                RemoveFirst(wrappers, wrapper);
            }
        }
    }

    /// <summary>
    /// Compares by reference, as each handler has one wrapper. A fighter leaves several lists of hundreds when it falls, and
    /// comparing delegates by their target and method made that a large part of a busy frame.
    /// </summary>
    private static void RemoveFirst(List<Action<object>> wrappers, Action<object> wrapper)
    {
        for (var i = 0; i < wrappers.Count; i++)
        {
            if (ReferenceEquals(wrappers[i], wrapper))
            {
                wrappers.RemoveAt(i);
                return;
            }
        }
    }

    /// <summary>Gives the bus of a fresh process, for hosts that launch the game more than once.</summary>
    public static void Reset()
    {
        EventHandlers.Clear();
        HandlerWrappers.Clear();
    }
}

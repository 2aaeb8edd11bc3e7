namespace Twangkeep.Platform.Scenes;

/// <summary>Keeps up to <paramref name="maxIdle"/> released items for reuse and destroys the rest. It starts empty.</summary>
public sealed class Pool<T>(Func<T> create, Action<T> onGet, Action<T> onRelease, Action<T> onDestroy, int capacity, int maxIdle)
    where T : class
{
    private readonly Stack<T> idle = new(capacity);

    public T Get()
    {
        var item = idle.Count > 0 ? idle.Pop() : create();
        onGet(item);
        return item;
    }

    public void Release(T item)
    {
        if (idle.Contains(item))
        {
            throw new InvalidOperationException("The item has been released already.");
        }

        onRelease(item);
        if (idle.Count < maxIdle)
        {
            idle.Push(item);
        }
        else
        {
            onDestroy(item);
        }
    }
}

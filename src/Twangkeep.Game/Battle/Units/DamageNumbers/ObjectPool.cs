namespace Twangkeep.Game.Battle.Units.DamageNumbers;

/// <summary>A pool that is filled in advance, grows on demand and never shrinks. It trusts whoever releases into it.</summary>
public sealed class ObjectPool<T>
{
    private readonly Func<T> createFunc;
    private readonly Action<T>? actionOnGet;
    private readonly Action<T>? actionOnRelease;
    private readonly Action<T>? actionOnDestroy;
    private readonly Stack<T> stack = [];

    public ObjectPool(Func<T> create, Action<T>? onGet, Action<T>? onRelease, Action<T>? onDestroy, int defaultCapacity)
    {
        (createFunc, actionOnGet, actionOnRelease, actionOnDestroy) = (create, onGet, onRelease, onDestroy);
        Fill(defaultCapacity);
    }

    /// <summary>Adds that many new idle items.</summary>
    public void Fill(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Release(createFunc());
        }
    }

    public T Get()
    {
        var item = stack.Count > 0 ? stack.Pop() : createFunc();
        actionOnGet?.Invoke(item);
        return item;
    }

    public void Release(T item)
    {
        actionOnRelease?.Invoke(item);
        stack.Push(item);
    }

    public void Clear()
    {
        while (stack.TryPop(out var item))
        {
            actionOnDestroy?.Invoke(item);
        }
    }
}

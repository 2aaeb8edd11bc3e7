namespace Twangkeep.Game.Battle.Units.DamageNumbers;

/// <summary>A pool that is filled in advance, grows on demand and never shrinks. It trusts whoever releases into it.</summary>
public sealed class ObjectPool<T>
{
    private readonly Func<T> _createFunc;
    private readonly Action<T>? _actionOnGet;
    private readonly Action<T>? _actionOnRelease;
    private readonly Action<T>? _actionOnDestroy;
    private readonly Stack<T> _stack = [];

    public ObjectPool(Func<T> create, Action<T>? onGet, Action<T>? onRelease, Action<T>? onDestroy, int defaultCapacity)
    {
        (_createFunc, _actionOnGet, _actionOnRelease, _actionOnDestroy) = (create, onGet, onRelease, onDestroy);
        Fill(defaultCapacity);
    }

    /// <summary>Adds that many new idle items.</summary>
    public void Fill(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Release(_createFunc());
        }
    }

    public T Get()
    {
        var item = _stack.Count > 0 ? _stack.Pop() : _createFunc();
        _actionOnGet?.Invoke(item);
        return item;
    }

    public void Release(T item)
    {
        _actionOnRelease?.Invoke(item);
        _stack.Push(item);
    }

    public void Clear()
    {
        while (_stack.TryPop(out var item))
        {
            _actionOnDestroy?.Invoke(item);
        }
    }
}

/*
 * Checks how a pool reuses, limits and guards its items, by recording its get, release and destroy
 * callbacks in a story.
 */
namespace Twangkeep.Tests.Platform.Scenes;

public sealed class PoolTests
{
    private readonly List<string> story = [];
    private int made;

    /// <summary>
    /// With room for one idle item, item1 is kept and item2 is destroyed, but only after its
    /// release callback. The next Get therefore returns item1, and the one after has to make item3.
    /// </summary>
    [Fact]
    public void Released_items_come_back_up_to_the_idle_limit_and_the_rest_are_destroyed()
    {
        var pool = new Pool<string>(
            () => $"item{++made}",
            item => story.Add("get " + item),
            item => story.Add("release " + item),
            item => story.Add("destroy " + item),
            capacity: 4,
            maxIdle: 1);

        var (first, second) = (pool.Get(), pool.Get());
        pool.Release(first);
        pool.Release(second);
        Assert.Equal("item1", pool.Get());
        Assert.Equal("item3", pool.Get());

        Assert.Equal(
            ["get item1", "get item2", "release item1", "release item2", "destroy item2", "get item1", "get item3"],
            story);
    }

    [Fact]
    public void An_item_cannot_be_released_twice()
    {
        // The idle limit of 4 leaves room for more, so the exception comes from the repeated
        // release and not from a full pool.
        var pool = new Pool<object>(() => new object(), _ => { }, _ => { }, _ => { }, capacity: 1, maxIdle: 4);
        var item = pool.Get();
        pool.Release(item);

        Assert.Throws<InvalidOperationException>(() => pool.Release(item));
    }
}

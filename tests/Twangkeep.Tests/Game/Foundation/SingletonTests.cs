/*
 * Checks which instance the two singleton base classes keep when duplicates appear or scenes
 * change. The small private components stand in for real managers, and LoadSceneWith swaps the
 * scene for one that holds a single given component.
 */
using Twangkeep.Game.Foundation;

namespace Twangkeep.Tests.Game.Foundation;

public sealed class SingletonTests : WorldTest
{
    [Fact]
    public void A_singleton_is_found_before_its_creation_outlives_duplicates_and_ends_with_its_scene()
    {
        Assert.Null(Manager.Instance);
        // The reader sits on the parent object and asks for Instance in its own OnCreate, so it
        // has to be given the manager on the child object.
        var (reader, first) = (new EarlyReader(), new Manager());
        World.Add(new SceneObject("Reader").With(reader).Holding(new SceneObject("First").With(first)));
        var duplicate = Spawn(new Manager());
        RunFrames();
        Assert.Equal((first, first, true, false), (reader.Found, Manager.Instance, first.IsAlive, duplicate.IsAlive));

        var next = new Manager();
        LoadSceneWith(next);
        Assert.Same(next, Manager.Instance);
    }

    [Fact]
    public void A_persistent_singleton_keeps_its_role_when_a_later_scene_brings_another()
    {
        var (first, later) = (Spawn(new Keeper()), new Keeper());
        LoadSceneWith(later);

        // Here the newcomer is the one to go, whereas a plain Singleton hands its role to the next
        // scene's instance.
        Assert.Equal((first, false), (Keeper.Instance, later.IsAlive));
    }

    private static void LoadSceneWith(Component component)
    {
        SceneLoader.Register("Next", () => [new SceneObject("Next").With(component)]);
        SceneLoader.Load("Next");
        RunFrames();
    }

    private sealed class Manager : Singleton<Manager>;

    private sealed class Keeper : SingletonPersistent<Keeper>;

    private sealed class EarlyReader : Component
    {
        public Manager? Found { get; private set; }

        protected override void OnCreate() => Found = Manager.Instance;
    }
}

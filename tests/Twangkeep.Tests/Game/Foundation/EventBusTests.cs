/*
 * Checks whom EventBus calls, in what order, and what happens when handlers change or fail. Listen
 * spawns a Listener and subscribes its Hear, which writes the listener's name into the shared list
 * heard. Publish clears that list, sends one event and returns the names, so an expected text such
 * as "a c" gives both who ran and in what order. Reaction runs inside Hear, which lets a test act
 * in the middle of a delivery.
 */
using Twangkeep.Game.Foundation;
using Twangkeep.Game.Foundation.Events;

namespace Twangkeep.Tests.Game.Foundation;

public sealed class EventBusTests : WorldTest
{
    private readonly List<string> heard = [];

    [Fact]
    public void A_handler_subscribed_twice_runs_twice_and_only_one_registration_can_be_taken_back()
    {
        var a = Listen("a");
        EventBus.Subscribe<GamePausedEvent>(a.Hear);
        Assert.Equal("a a", Publish());

        EventBus.Unsubscribe<GamePausedEvent>(a.Hear);
        EventBus.Unsubscribe<GamePausedEvent>(a.Hear);
        Assert.Equal("a", Publish());
    }

    [Fact]
    public void Changes_during_a_delivery_count_from_the_next_one()
    {
        var (a, b) = (Listen("a"), Listen("b"));
        a.Reaction = () =>
        {
            // Without this, the second Publish would subscribe one more c.
            a.Reaction = null;
            EventBus.Unsubscribe<GamePausedEvent>(b.Hear);
            Listen("c");
        };

        // b still hears this event although a has just unsubscribed it, and c has to wait for the
        // next.
        Assert.Equal("a b", Publish());
        Assert.Equal("a c", Publish());
    }

    [Fact]
    public void A_destroyed_subscriber_is_dropped_only_when_it_reaches_for_its_object()
    {
        var (harmless, reaching) = (Listen("a"), Listen("b"));
        Listen("c");
        // Both a and b are destroyed, but only b touches its Transform. Its name is written before
        // that, so it still appears in the first result.
        reaching.Reaction = () => reaching.Transform.Position = Vector2.One;
        harmless.SceneObject.Destroy();
        reaching.SceneObject.Destroy();
        RunFrames();

        Assert.Equal("a b c", Publish());
        Assert.Equal("a c", Publish());
    }

    [Fact]
    public void Any_other_failure_stops_the_delivery_reaches_the_publisher_and_drops_nobody()
    {
        var a = Listen("a");
        Listen("b");
        a.Reaction = () => throw new InvalidOperationException();
        Assert.Throws<InvalidOperationException>(Publish);
        Assert.Equal(["a"], heard);

        a.Reaction = null;
        Assert.Equal("a b", Publish());
    }

    private Listener Listen(string name)
    {
        var listener = Spawn(new Listener(name, heard));
        EventBus.Subscribe<GamePausedEvent>(listener.Hear);
        return listener;
    }

    private string Publish()
    {
        heard.Clear();
        EventBus.Publish(new GamePausedEvent());
        return string.Join(' ', heard);
    }

    private sealed class Listener(string name, List<string> heard) : Component
    {
        public Action? Reaction { get; set; }

        public void Hear(GamePausedEvent _)
        {
            heard.Add(name);
            Reaction?.Invoke();
        }
    }
}

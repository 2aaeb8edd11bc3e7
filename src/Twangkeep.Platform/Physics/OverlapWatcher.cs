/*
 * Finds new trigger overlaps by comparing the pairs touching now with those of the preceding look.
 * Look queues each new pair, and Deliver later tells both sides and empties the queue, so handlers
 * run only after the comparison is finished.
 */
namespace Twangkeep.Platform.Physics;

/// <summary>Notices the overlaps with triggers that began in a physics step, wherever one of the two sides listens.</summary>
internal sealed class OverlapWatcher
{
    private readonly List<(Collider First, Collider Second)> begun = [];
    private HashSet<(long, long)> current = [];
    private HashSet<(long, long)> previous = [];

    public void Look(List<Collider>[] collidersByLayer)
    {
        (current, previous) = (previous, current);
        // After the swap this set holds the pairs from two looks ago; clearing it reuses its
        // storage.
        current.Clear();
        foreach (var colliders in collidersByLayer)
        {
            // Looked up once per collider here, so that Compare need not search components for
            // every pair.
            colliders.ForEach(static each => each.HearsOverlaps = each.SceneObject.Get<IOverlapHandler>() is not null);
        }

        for (var i = 0; i < collidersByLayer.Length; i++)
        {
            // Starting at i visits each pair of layers once, including a layer with itself. The
            // first collider stands for its whole layer, and empty layers are skipped.
            for (var j = i; j < collidersByLayer.Length && collidersByLayer[i] is [var one, ..]; j++)
            {
                if (collidersByLayer[j] is [var other, ..] && PhysicsWorld.CanMeet(one.Layer, other.Layer))
                {
                    Compare(collidersByLayer[i], collidersByLayer[j]);
                }
            }
        }
    }

    public void Deliver()
    {
        foreach (var (first, second) in begun)
        {
            // An earlier handler in this loop may have stopped either side.
            if (first.IsRunning && second.IsRunning)
            {
                Tell(first, second);
                Tell(second, first);
            }
        }

        begun.Clear();
    }

    private static void Tell(Collider receiver, Collider other) =>
        receiver.Tell<IOverlapHandler, Collider>(other, static call => call.Handler.OnOverlapBegan(call.Message));

    private void Compare(List<Collider> firsts, List<Collider> seconds)
    {
        for (var i = 0; i < firsts.Count; i++)
        {
            var first = firsts[i];
            // Within one list, starting after i avoids self-pairs and repeats: three colliders
            // give 0-1, 0-2 and 1-2.
            for (var j = firsts == seconds ? i + 1 : 0; j < seconds.Count; j++)
            {
                var second = seconds[j];
                // The cheap flag tests come first, so shapes are measured only for pairs that
                // somebody listens to.
                if ((first.IsTrigger || second.IsTrigger) && (first.HearsOverlaps || second.HearsOverlaps)
                    && first.Owner != second.Owner && first.Shape.Overlaps(second.Shape))
                {
                    Note(first, second);
                }
            }
        }
    }

    private void Note(Collider first, Collider second)
    {
        // The key is ordered, so a lasting overlap is recognised only while its two colliders are
        // visited in the same order.
        var pair = (first.Serial, second.Serial);
        current.Add(pair);
        if (!previous.Contains(pair))
        {
            begun.Add((first, second));
        }
    }
}

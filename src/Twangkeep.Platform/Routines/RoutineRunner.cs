/*
 * Steps the routines that are due on each Advance, then drops the finished ones.
 */
namespace Twangkeep.Platform.Routines;

internal static class RoutineRunner
{
    private static readonly List<Routine> Running = [];

    public static void Start(Routine routine)
    {
        routine.Step();
        Running.Add(routine);
    }

    public static void Schedule(SceneObject owner, float delay, Action action) =>
        Start(new Routine(Delayed(owner, delay, action)));

    public static void Advance()
    {
        // By index, because a step may start further routines, and adding them would break an
        // enumerator; they wait for a later frame, since their first step recorded the current
        // one.
        for (var i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsDue)
            {
                Running[i].Step();
            }
        }

        Running.RemoveAll(static routine => routine.IsFinished);
    }

    public static void Reset() => Running.Clear();

    private static IEnumerator<Wait> Delayed(SceneObject owner, float delay, Action action)
    {
        yield return Wait.Seconds(delay);
        if (owner.IsAlive)
        {
            action();
        }
    }
}

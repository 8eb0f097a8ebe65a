/*
 * Holds the running routines and resumes them in the order they were started. Start runs the first
 * steps before it returns, and StopAll only flags routines.
 */
namespace Quorrel.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component host, IEnumerator steps, bool survivesDeactivation = false)
    {
        var routine = new Routine(host, steps, survivesDeactivation);
        routines.Add(routine);
        routine.Resume();
        return routine;
    }

    public void StopAll(Component host)
    {
        foreach (var routine in routines)
        {
            if (routine.Host == host && !routine.IsAwaitedDelay)
                routine.Stop();
        }
    }

    public void Resume(WaitPoint point)
    {
        // Routines started on the way have had their turn.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(point);
        // Ended routines leave the list only after the pass, so the indices above stay valid.
        routines.RemoveAll(static routine => routine.IsDone);
    }
}

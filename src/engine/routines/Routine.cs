/*
 * Runs an iterator in stretches, from one yielded wait to the next. Resume checks that the routine
 * is still alive and its wait over, then RunToNextWait steps the innermost iterator on the stack
 * until BeginWait records a wait that is not over yet. The due frame and times set there are what
 * IsDue tests on later calls. An exception from a step or a condition is logged and ends the
 * routine.
 */
namespace Quorrel.Engine;

/// <summary>Steps spread over frames. It ends silently when its host is destroyed or the host's node is deactivated.</summary>
public sealed class Routine : IWaitable, ITransient
{
    private readonly Stack<IEnumerator> stack = [];
    private readonly bool survivesDeactivation;
    private readonly int deactivationsAtStart;
    private bool ended;
    private Wait wait = Wait.Frame;
    private object? awaited;
    private int dueFrame;
    private double dueGameTime;
    private double dueRealTime;

    internal Routine(Component host, IEnumerator steps, bool survivesDeactivation)
    {
        Host = host;
        this.survivesDeactivation = survivesDeactivation;
        deactivationsAtStart = host.Node.Deactivations;
        ended = !survivesDeactivation && !host.Node.IsActiveInScene;
        stack.Push(steps);
    }

    /// <summary>
    /// Comparing counts, rather than asking whether the node is active, also catches one that was
    /// switched off and on again between two resumes.
    /// </summary>
    public bool IsDone => ended || Host.IsDestroyed || (!survivesDeactivation && Host.Node.Deactivations != deactivationsAtStart);

    internal Component Host { get; }
    internal bool IsAwaitedDelay => survivesDeactivation;

    public void Stop() => ended = true;

    /// <summary>Runs on if the wait is over; with no point given, regardless.</summary>
    internal void Resume(WaitPoint? point = null)
    {
        try
        {
            if (!IsDone && (point is null || (point == wait.Point && IsDue())))
                RunToNextWait();
        }
        catch (Exception error)
        {
            ended = true;
            Log.Exception(error, Host);
        }
    }

    private bool IsDue() =>
        wait.Point != WaitPoint.Frame
        || (GameTime.Frame >= dueFrame && GameTime.Exact >= dueGameTime && GameTime.RealExact >= dueRealTime && IsSatisfied());

    private bool IsSatisfied() => awaited switch
    {
        Task task => task.IsCompleted,
        IWaitable waitable => waitable.IsDone,
        _ => wait.Condition?.Invoke() ?? true,
    };

    private void RunToNextWait()
    {
        while (!IsDone)
        {
            var steps = stack.Peek();
            if (!steps.MoveNext())
            {
                stack.Pop();
                ended |= stack.Count == 0;
            }
            else if (steps.Current is IEnumerator inner)
            {
                // Inner steps start in this same loop, and once they run out the outer ones carry
                // on without a frame between.
                stack.Push(inner);
            }
            else if (BeginWait(steps.Current))
            {
                return;
            }
        }
    }

    /// <summary>False when there is nothing left to wait for.</summary>
    private bool BeginWait(object? yielded)
    {
        if (yielded is not (null or Wait or Task or IWaitable))
            throw new InvalidOperationException($"A routine cannot wait for a {yielded.GetType().Name}.");

        wait = yielded as Wait ?? Wait.Frame;
        awaited = yielded is Wait ? null : yielded;
        var isConditional = awaited is not null || wait.Condition is not null;
        // Frames(3) yielded in frame 10 is due in frame 13, while a condition can be tested again
        // from this frame on.
        dueFrame = GameTime.Frame + (isConditional ? 0 : wait.FrameCount);
        dueGameTime = GameTime.Exact + wait.GameSeconds - GameTime.Tolerance;
        dueRealTime = GameTime.RealExact + wait.RealSeconds - GameTime.Tolerance;
        // Frames(0) or a condition that already holds gives false, so the steps go on at once;
        // Seconds(0) still waits a frame, as its FrameCount stays 1.
        return isConditional ? !IsSatisfied() : wait.FrameCount > 0;
    }
}

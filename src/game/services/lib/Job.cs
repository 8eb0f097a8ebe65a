/*
 * Wraps a delegate so that a queue can hold it: Job.Execute calls the task, JobBase passes that on
 * to MainCode, and JobTemplate's override invokes the delegate.
 */
namespace Quorrel.Game;

/// <summary>Work that <see cref="PimJobs"/> can run.</summary>
public interface TaskTest
{
    void Execute();
}

public class JobBase : TaskTest
{
    public void Execute() => MainCode();

    protected virtual void MainCode() { }
}

public sealed class JobTemplate(Action excute) : JobBase
{
    protected override void MainCode() => excute();
}

public readonly struct Job(TaskTest task)
{
    public void Execute() => task.Execute();
}

/*
 * Queues delegates with an optional callback and runs them on the engine's late-frame call, in the
 * order they were pushed. Init also starts PimEvent and PimAddressable.
 */
namespace Quorrel.Game;

/// <summary>Runs queued jobs, each followed by its callback, after the frame's updates.</summary>
public sealed class PimJobs : SceneSingleton<PimJobs>
{
    private readonly Queue<(Job Job, Action? Callback)> jobHandles = [];

    public static string persistentDataPath => Storage.Current.Path;

    public static string deviceUniqueIdentifier => Device.InstallId;

    /// <summary>Starts the library. Harmless when repeated.</summary>
    public static void Init()
    {
        PimEvent.Init();
        PimAddressable.Init();
        // Searches the roots that outlast scenes, so a second Init finds the first component and
        // adds none.
        if (!Scenes.Lasting.Roots.Any(root => root.Find<PimJobs>() is not null))
            new Node("[PimEvent]").Add<PimJobs>().Node.KeepAcrossLoads();
    }

    public static void PushJob(Action excute, Action? callback = null) =>
        Instance.jobHandles.Enqueue((new Job(new JobTemplate(excute)), callback));

    protected override void OnLateFrame()
    {
        // Anything that a job or callback pushes runs in this same frame, because the loop ends
        // only on an empty queue.
        while (jobHandles.TryDequeue(out var next))
        {
            next.Job.Execute();
            next.Callback?.Invoke();
        }
    }
}

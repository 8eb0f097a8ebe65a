namespace Utilities;

public static class AsyncExtension
{
    /// <summary>Lets a task run on unawaited. If it fails, the failure is logged.</summary>
    public static void RunWithLogException(this Task task) => task.ContinueWith(
        static failed => Log.Exception(failed.Exception!.GetBaseException()),
        TaskContinuationOptions.OnlyOnFaulted | TaskContinuationOptions.ExecuteSynchronously);
}

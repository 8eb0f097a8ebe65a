/*
 * Holds asset handles and nodes until a scene is unloaded. Both queues belong to one engine module
 * fetched from the World, so callers only enqueue and the module's unload hook empties them,
 * handles before instances.
 */
namespace Quorrel.Game;

/// <summary>Releases the queued assets and instances whenever any scene is unloaded.</summary>
public static class PimAddressable
{
    public static Queue<AssetHandle> queuAOH => World.Get<Releaser>().Handles;

    public static Queue<Node> queuGOB => World.Get<Releaser>().Instances;

    public static void Init() => World.Get<Releaser>();

    private sealed class Releaser : EngineModule
    {
        public Queue<AssetHandle> Handles { get; } = [];
        public Queue<Node> Instances { get; } = [];

        public override void OnSceneUnloaded(Scene scene)
        {
            Log.Info("release asset: " + Handles.Count);
            while (Handles.TryDequeue(out var handle))
            {
                // A handle that is already released is only left out of the log; Release is still
                // called on it.
                if (!handle.IsReleased)
                    Log.Info("release asset: " + handle.Key);
                handle.Release();
            }

            while (Instances.TryDequeue(out var instance))
            {
                Log.Info("release gob");
                instance.Destroy();
            }
        }
    }
}

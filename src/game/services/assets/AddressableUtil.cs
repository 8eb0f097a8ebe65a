namespace Quorrel.Game;

/// <summary>
/// Holds loaded assets and instances until the active scene changes. Leaving the loading, init or home scene releases
/// nothing.
/// </summary>
public static class AddressableUtil
{
    public static void Init() => World.Get<Registry>();

    public static void AddAOH(AssetHandle handle) => World.Get<Registry>().queuAOH.Enqueue(handle);

    public static void AddGOB(Node instance) => World.Get<Registry>().queuGOB.Enqueue(instance);

    private sealed class Registry : EngineModule
    {
        public readonly Queue<AssetHandle> queuAOH = [];
        public readonly Queue<Node> queuGOB = [];

        private Scene active = Scenes.Active;

        public override void OnLateFrame() => active = Scenes.Active;

        // As the old scene goes and not once the new one is up, whose own claims must stay.
        public override void OnSceneUnloaded(Scene scene)
        {
            if (scene == active)
                ActiveSceneChanged(scene);
        }

        private void ActiveSceneChanged(Scene previous)
        {
            if (previous.Name is GameBoot.LoadingSceneName or GameConsts.InitSceneName or GameConsts.HomeSceneName)
                return;
            while (queuAOH.TryDequeue(out var handle))
                handle.Release();
            while (queuGOB.TryDequeue(out var instance))
                instance.Destroy();
        }
    }
}

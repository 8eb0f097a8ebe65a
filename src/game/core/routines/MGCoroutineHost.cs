namespace Quorrel.Game;

/// <summary>Runs routines and late-frame callbacks for code that has no component. It survives scene loads.</summary>
public sealed class MGCoroutineHost : Component
{
    private Action? onLateUpdate;

    public static MGCoroutineHost instance => World.Get<Slot>().Host = Existing ?? GetInstance();

    private static MGCoroutineHost? Existing => World.Get<Slot>().Host.OrNull();

    /// <summary>Starts a routine, first stopping <paramref name="stopCor"/> if there is one.</summary>
    public static Routine StartCor(IEnumerator routine, Routine? stopCor = null)
    {
        StopCor(stopCor);
        return instance.StartRoutine(routine);
    }

    /// <summary>True if there was a handle to stop.</summary>
    public static bool StopCor(Routine? cor)
    {
        cor?.Stop();
        return cor is not null;
    }

    /// <param name="unique">Replaces an earlier registration of the same action.</param>
    public static void AddToLateUpdate(Action action, bool unique = true)
    {
        if (unique)
            RemoveFromLateUpdate(action);
        instance.onLateUpdate += action;
    }

    public static void RemoveFromLateUpdate(Action action) => Existing?.onLateUpdate -= action;

    protected override void OnLateFrame() => onLateUpdate?.Invoke();

    private static MGCoroutineHost GetInstance()
    {
        var node = new Node(nameof(MGCoroutineHost));
        node.KeepAcrossLoads();
        return node.Add<MGCoroutineHost>();
    }

    private sealed class Slot
    {
        public MGCoroutineHost? Host { get; set; }
    }
}

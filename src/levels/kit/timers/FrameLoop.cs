namespace Brantle.Timers;

/// <summary>A tree of systems that runs, depth first, ahead of the components in every frame.</summary>
public sealed class FrameLoop : EngineModule
{
    public LoopSystem Root { get; } = new(typeof(FrameLoop)) { SubSystems = [new(typeof(UpdatePhase))] };

    public override void OnFrameStart() => Run(Root);

    private static void Run(LoopSystem system)
    {
        system.Callback?.Invoke();
        foreach (var subSystem in system.SubSystems)
            Run(subSystem);
    }

    /// <summary>The tag of the phase for ordinary per-frame work.</summary>
    public sealed class UpdatePhase;
}

public sealed class LoopSystem(Type tag, Action? callback = null)
{
    public Type Tag => tag;
    public Action? Callback => callback;
    public LoopSystem[] SubSystems { get; set; } = [];
}

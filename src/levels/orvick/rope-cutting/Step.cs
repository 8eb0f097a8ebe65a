namespace Orvick.Plovar.RopeCuttingRemake;

/// <summary>One board: its hooks, the hook where each fish starts, and its eaters.</summary>
public class Step : Component
{
    public required List<HookHolder> hookHolders;
    public required HookHolder startHook;
    public required List<Target> targets;
}

namespace Quorrel.Cooking.Pizza;

/// <summary>
/// This run's bridge. The kitchen also holds the bridge it opened on until its scene has gone, so that sounds and
/// haptics still due after the host has emptied <see cref="Instance"/> on leaving reach the bridge they started with.
/// </summary>
public sealed class QivBridgeSlot
{
    public IQivBridge? Instance { get; set; }

    /// <summary>The bridge the open kitchen runs on.</summary>
    public IQivBridge? Held { get; set; }

    /// <summary>The bridge for the kitchen's calls: the current one, else the one it opened on.</summary>
    public IQivBridge? Current => Instance ?? Held;
}

namespace Quorrel.Game;

/// <summary>While one exists, <see cref="MGDebug"/> may write in a played build.</summary>
public sealed class MGDebugHotkey : Component
{
    public static MGDebugHotkey? instance => World.Get<InstanceSlot<MGDebugHotkey>>().Value.OrNull();

    protected override void OnCreated() => World.Get<InstanceSlot<MGDebugHotkey>>().Value = this;
}

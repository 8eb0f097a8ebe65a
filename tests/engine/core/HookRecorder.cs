namespace Quorrel.Engine.Tests;

/// <summary>Writes "name hook" to a shared list for every hook and pointer message but the per-frame ones.</summary>
internal class HookRecorder(List<string> trace) : Component
{
    protected override void OnCreated() => Note("created");
    protected override void OnEnabled() => Note("enabled");
    protected override void OnFirstFrame() => Note("first");
    protected override void OnDisabled() => Note("disabled");
    protected override void OnDestroyed() => Note("destroyed");
    protected override void OnPointerPressed() => Note("pressed");
    protected override void OnPointerDragged() => Note("dragged");
    protected override void OnPointerClicked() => Note("clicked");
    protected override void OnPointerReleased() => Note("released");

    protected void Note(string hook) => trace.Add($"{Node.Name} {hook}");
}

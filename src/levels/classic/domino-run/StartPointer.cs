namespace Level_16;

/// <summary>
/// The pointer to the run's first domino, drawn only while no gap waits: shown sooner, it asks for a tip that would
/// stop at the empty gap.
/// </summary>
public sealed class StartPointer : Component
{
    public required Renderer look;
    public required GapGhost[] gaps;

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Show();
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        Show();
    }

    private void Show() => look.Enabled = !gaps.Any(gap => gap.IsWaiting);
}

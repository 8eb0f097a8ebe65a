namespace Level_13;

/// <summary>Looks only: once its toy is free and has landed, it rocks gently, as if bobbing on its pond.</summary>
public sealed class FreeToyBob : Component
{
    public required Collider2D trap;
    public float landTime = 0.85f, rock = 8;

    private bool started;

    protected override void OnFrame()
    {
        base.OnFrame();
        if (started || trap.Enabled)
            return;
        started = true;
        this.WaitToDo(() => Node.LocalRotateTo(-rock, 0.45f).OnComplete(() => Node.LocalRotateTo(rock, 0.9f).Forever(LoopMode.Yoyo)), landTime);
    }
}

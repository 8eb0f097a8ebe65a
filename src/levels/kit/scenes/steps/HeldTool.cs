using Fennick;

namespace Quorrel.Kit;

/// <summary>Lets a tool be seen and heard to be picked up: it grows, and is drawn over the play until it is put down.</summary>
public sealed class HeldTool : Component
{
    private SortingGroup lifted = null!;
    private Vec3 restingScale;
    private Tween? growth;

    public required NDragObject2D Tool { get; init; }

    protected override void OnCreated()
    {
        lifted = Node.Find<SortingGroup>() is { Enabled: false } copied ? copied : Node.Add(new SortingGroup { Enabled = false });
        lifted.SortingOrder = StepDressing.CarriedOrder;
    }

    protected override void OnFirstFrame() => restingScale = Node.LocalScale;

    protected override void OnFrame()
    {
        if (lifted.Enabled == Tool.IsDragging)
            return;
        lifted.Enabled = Tool.IsDragging;
        growth?.Kill();
        growth = Node.ScaleTo(restingScale * (Tool.IsDragging ? 1.1f : 1), 0.12f);
        AudioManager.PlaySfxRandomPitch(Tool.IsDragging ? Sounds.Pick : Sounds.PutSoft);
    }
}

namespace Alvenor;

/// <summary>A spa tool, which the level holds back until the sheep is up on the stage.</summary>
public class PimItemSheepShearingController : SpaTool
{
    public Callbacks eventMouseDown { get; } = [];
    public Callbacks eventMouseUp { get; } = [];

    public Callbacks<PimItemSheepShearingController> OnPickItem { get; } = [];
    public Callbacks<PimItemSheepShearingController> OnDoneAction { get; } = [];
    public Callbacks OnMoveToInitPos { get; } = [];

    protected override void Picked() => OnPickItem.Invoke(this);

    protected override void Returned() => OnMoveToInitPos.Invoke();

    protected override float DragDepth => GetMouseWorldPos().Z + mOffset.Z;

    protected override float ReturnDepth(float start) => 0;
}

namespace Alvenor;

/// <summary>A salon tool; when it is picked at a step it does not serve, it moves but does nothing.</summary>
public class PimItemWashHairMvr : SpaTool
{
    public Callbacks<PimItemWashHairMvr> OnPickItem { get; } = [];
    public Callbacks<PimItemWashHairMvr> OnDoneAction { get; } = [];
    public Callbacks<PimItemWashHairMvr> OnMoveToInitPos { get; } = [];

    public virtual void BlockControl(bool isBlock)
    {
        IsBlock = isBlock;
        coll2d.Enabled = !isBlock;
    }

    protected override void Picked() => OnPickItem.Invoke(this);

    protected override void Returned() => OnMoveToInitPos.Invoke(this);

    protected override float DragDepth => Node.Z;

    protected override float ReturnDepth(float start) => start;

    /// <summary>Tells the level that this step is done, and goes on to the next of its own.</summary>
    protected void FinishStep()
    {
        OnDoneAction.Invoke(this);
        RemoveStep();
    }
}

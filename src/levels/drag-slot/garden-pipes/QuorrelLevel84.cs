namespace Quorrel.Levels.DragSlot;

/// <summary>Only the pieces on the water's way count; the others turn for nothing.</summary>
public sealed class QuorrelLevel84 : PipeLevel
{
    public List<Pipe> _rightPipeList = [];

    protected override IReadOnlyList<Pipe> CountedPipes => _rightPipeList;
    protected override float FishDepth => -3.55f;
    protected override float FishSwimX => 0.82f;

    public override void SetControls(bool active)
    {
        foreach (var pipe in _rightPipeList)
            pipe.CanRotate = active;
    }

    public void PrepareEndGame()
    {
        SetControls(false);
        PlayWaterAndFish();
    }

    protected override void OnSolved() => PrepareEndGame();
}

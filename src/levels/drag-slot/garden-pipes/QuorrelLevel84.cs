namespace Quorrel.Levels.DragSlot;

/// <summary>Only the pieces on the water's way count; the others turn for nothing. The camera follows the water down.</summary>
public sealed class QuorrelLevel84 : PipeLevel
{
    public List<Pipe> _rightPipeList = [];
    public required Node _cameraTransform;

    protected override IReadOnlyList<Pipe> CountedPipes => _rightPipeList;
    protected override float FishDepth => -5.75f;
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

    protected override void FollowTheWater(TweenSequence ending) =>
        ending.Insert(1.5f, _cameraTransform.MoveYTo(-4, 1).Ease(Ease.InCubic));
}

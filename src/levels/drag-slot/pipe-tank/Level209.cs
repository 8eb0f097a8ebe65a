namespace Quorrel.Levels.DragSlot;

/// <summary>Every piece counts, and the pieces go on turning while a popup is up.</summary>
public sealed class Level209 : PipeLevel
{
    protected override IReadOnlyList<Pipe> CountedPipes => _pipeList;
    protected override float FishDepth => -2.75f;
    protected override float FishSwimX => -0.82f;

    public override void EndGame() => PlayWaterAndFish();

    protected override void OnSolved() => EndGame();
}

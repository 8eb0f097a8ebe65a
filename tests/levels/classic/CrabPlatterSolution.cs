namespace Quorrel.Levels.Classic;

public sealed class CrabPlatterSolution : Solution<CrabPlatterScene, NewLevel53>
{
    protected override void Play(Hand hand, NewLevel53 level)
    {
        foreach (var piece in level.dragDropKingCrabPaths.Reverse())
            hand.Drag(piece, to: piece.placeholder);
        hand.MarkHint();
        hand.MarkThumbnail();
    }
}

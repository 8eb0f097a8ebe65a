namespace Quorrel.Levels.Classic;

public sealed class CrabPlatterSolution : Solution<CrabPlatterScene, NewLevel53>
{
    protected override void Play(Hand hand, NewLevel53 level)
    {
        // The hint shows the first piece over its place, the thumbnail the crab laid out.
        foreach (var (i, piece) in level.dragDropKingCrabPaths.Reverse().Index())
            hand.Drag(piece, to: piece.placeholder, hint: i == 0);
        hand.MarkThumbnail();
    }
}

/*
 * Carries each patch by its block to the board point of its own corner, which is looked up from
 * the first letter of the piece's node name.
 */
namespace Quorrel.Levels.Classic;

public sealed class PatchworkSolution : Solution<PatchworkScene, Level173>
{
    protected override void Play(Hand hand, Level173 level)
    {
        var isFirst = true;
        foreach (var piece in All<Lv173_BlockShape>())
        {
            var corner = PatchworkScene.CornerOf(piece.Node.Name[0]);
            hand.Press(piece.Node.FindBelow<Lv173_Block>()!);
            // Points are stored column by column: corner (2, 0) is at index 2 * height.
            hand.Carry(piece.StartPos, to: level.points[corner.X * Lv173_Board.height + corner.Y]);
            // The hint shows the first patch over its corner of the quilt.
            if (isFirst)
                hand.MarkHint();
            isFirst = false;
            hand.Release();
            hand.Wait(0.3f);
        }
        hand.MarkThumbnail();
    }
}

namespace Quorrel.Levels.Classic;

public sealed class PatchworkSolution : Solution<PatchworkScene, Level173>
{
    protected override void Play(Hand hand, Level173 level)
    {
        foreach (var piece in All<Lv173_BlockShape>())
        {
            var corner = PatchworkScene.CornerOf(piece.Node.Name[0]);
            hand.Press(piece.Node.FindBelow<Lv173_Block>()!);
            hand.Carry(piece.StartPos, to: level.points[corner.X * Lv173_Board.height + corner.Y]);
            hand.Release();
            hand.Wait(0.3f);
        }
        hand.MarkHint();
    }
}

namespace Quorrel.Levels.CleaningSorts;

public sealed class PictureWallSolution : Solution<PictureWallScene, PlovarNewLevelSortPicture>
{
    protected override void Play(Hand hand, PlovarNewLevelSortPicture level)
    {
        foreach (var (i, pic) in level.pics.Index())
        {
            if (!pic.isAllowRotate)
            {
                hand.Drag(pic, to: pic.placeHolder, hint: i == 0);
                hand.WaitUntil(() => pic.isAllowRotate && Math.Abs(Maths.AngleDelta(pic.Node.Angle, pic.tarGetAngle)) < 0.5f);
            }
            Straighten(hand, pic, hint: i == 0);
        }
        hand.WaitUntil(() => level.isEndingGame);
    }

    /// <summary>
    /// Takes the picture by its side and turns it about its middle until it is upright, or <paramref name="by"/> degrees
    /// past; a little beyond first, and back, as a hand that sees it go by.
    /// </summary>
    public static void Straighten(Hand hand, PictrueSortAndRotateControler pic, float by = 0, bool hint = false)
    {
        var centre = pic.Node.Position;
        hand.Press(centre + Vec2.FromAngle(pic.Node.Angle).WithZ(0) * 0.4f);
        var turn = Maths.AngleDelta(pic.Node.Angle, 0) + by;
        var past = turn < 0 ? -12 : 12;
        hand.Turn(centre, turn + past);
        hand.Turn(centre, -past);
        if (hint)
            hand.MarkHint();
        hand.Release();
        hand.Wait(0.3f);
    }
}

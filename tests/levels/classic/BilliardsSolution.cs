/*
 * Pots the star in the pocket nearest to it with one pull-back shot of the white ball.
 */
namespace Quorrel.Levels.Classic;

public sealed class BilliardsSolution : Solution<BilliardsScene, Level83>
{
    protected override void Play(Hand hand, Level83 level)
    {
        hand.WaitUntil(() => !level.IsBlocked);
        var (white, star) = (level.whiteLv83Ball.Node, level.target.Node);
        var pocket = All<Lv83_Hole>().MinBy(hole => Vec2.Distance(hole.Node.XY, star.XY))!.Node;
        // Where the white's centre must be at impact: two radii from the star, on the side away
        // from the pocket.
        var contact = star.XY - (pocket.XY - star.XY).Normalized * 2 * BilliardsScene.BallRadius;

        hand.Press(white.XY);
        hand.MoveBy((white.XY - contact).Normalized * 1.6f, speed: 400);
        hand.MarkHint();
        hand.MarkThumbnail();
        hand.Release();
    }
}

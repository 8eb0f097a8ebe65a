/*
 * Carries the loose bricks one at a time from the pile, through the opening between the planks, to
 * their places in the wall. The places are listed row by row from row 0, and the next brick is not
 * begun until the last has snapped in.
 */
using Vantosh.Levels.PlaceBrick;

namespace Quorrel.Levels.PetSpa;

public sealed class BrickWallSolution : Solution<BrickWallScene, LevelPlaceBrick>
{
    protected override void Play(Hand hand, LevelPlaceBrick level)
    {
        var places = new List<Vec2>();
        for (var row = 0; row < level.numBrickRow; row++)
            for (var column = 0; column < level.numBrickCol; column++)
                places.Add(level.WallPosition(BrickWallScene.BrickSize, row, column));

        foreach (var (i, place) in places.Index())
        {
            // The highest loose brick is the one on top of the pile.
            var brick = level.Bricks.Where(brick => !brick.IsInSatifyPosition).MaxBy(brick => brick.Node.Y)!;
            // A carry that ends without a snap is repeated from the press, with the heights read
            // afresh.
            hand.Repeat(() =>
            {
                // Lifted off the plank, over the rows laid so far, and down into the place.
                hand.Press(brick);
                var opening = BrickWallScene.Plank;
                // Passing 0.6 above the highest loose brick keeps the carried one from knocking
                // the pile.
                var over = level.Bricks.Where(other => !other.IsInSatifyPosition).Max(other => other.Node.Y) + 0.6f;
                foreach (var waypoint in new[] { (brick.Node.X, over), (0, over), (0, opening - 0.7f), place + (0, 0.7f), place })
                    hand.Carry(brick, waypoint, exact: true);
                // The brick may lag behind the hand, so it is let go only once it is itself near
                // the place.
                hand.WaitUntil(() => Vec2.Distance(brick.Node.Position.XY, place) < 0.15f, 3);
                if (i == 0)
                    hand.MarkHint();
                hand.Release();
                hand.Wait(0.2f);
            }, until: () => brick.IsInSatifyPosition);
        }
        hand.WaitUntil(() => level.IsInEndGameState, 10);
    }
}

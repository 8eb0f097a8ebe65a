/*
 * Checks the bird sorting level at its opening and during one exchange. The first test looks at
 * the birds and the guiding hand as soon as the level is open, and the second drags the leftmost
 * bird slowly over its neighbour. GetInitPosition gives the perch a bird currently belongs to,
 * which can differ from where its node is while it is carried or hopping.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class BirdWireTests
{
    [Fact]
    public void By_the_first_picture_the_birds_have_flown_in_and_perch_idle_with_the_hand_on_the_smallest()
    {
        using var game = Opened.Level<NewLvBirdSort22>(2722, out var level);
        Assert.All(level.birds, bird =>
        {
            Assert.True(bird.coll.Enabled);
            Assert.Equal(bird.posObject.XY, bird.Node.XY);
            Assert.Equal(bird.posObject.XY, bird.GetInitPosition());
            Assert.Equal(0, bird.Node.Angle);
            Assert.Equal(bird.idleAnim, bird.skeBird.ClipName);
        });
        var guide = Assert.Single(Scenes.All<GuideHand>()).Node;
        Assert.True(guide.Get<SpriteRenderer>().Alpha > 0.99f, "No hand shows the first move in the first picture.");
        // On its way from the smallest bird's belly to the wire's end.
        var (belly, end) = (level.birds[0].Node.FindChild("belly")!.XY, level.birds.MinBy(bird => bird.Node.X)!.Node.X);
        // The smallest bird is the first in the list and the wire's end is the X of the leftmost
        // bird. The hand must lie between the two, with 0.05 to spare at either side, and within
        // 0.1 of the belly's height.
        Assert.True(MathF.Abs(guide.Y - belly.Y) < 0.1f && guide.X >= end - 0.05f && guide.X <= belly.X + 0.05f,
            $"The hand is at {guide.XY}, off the way from the smallest bird's belly at {belly} to the wire's end at {end}.");
    }

    [Fact]
    public void A_bird_dragged_slowly_past_its_neighbour_trades_perches_once_and_the_neighbour_stays_on_the_old_perch()
    {
        using var game = Opened.Level<NewLvBirdSort22>(2722, out var level);
        game.Run(2);
        // The list is not ordered by place, so it is sorted by X to find two birds that sit side
        // by side.
        var byX = level.birds.OrderBy(bird => bird.Node.X).ToArray();
        var (bird, neighbour) = (byX[0], byX[1]);
        var (perch, next) = (bird.GetInitPosition(), neighbour.GetInitPosition());

        game.Hand.Press(bird);
        var trades = 0;
        // Moves 0.05 per sixtieth of a second, about 3 units a second. Every change of the
        // neighbour's perch is counted, so birds that swapped back and forth would give more than
        // one trade.
        for (var x = perch.X; x <= next.X; x += 0.05f)
        {
            var before = neighbour.GetInitPosition();
            game.Hand.MoveTo((Aim)new Vec3(x, bird.Node.Y + 0.4f, 0));
            game.Run(1 / 60f);
            trades += neighbour.GetInitPosition() == before ? 0 : 1;
        }
        game.Run(0.3f);
        Assert.Equal(1, trades);
        Assert.Equal((next.X, perch.X), (bird.GetInitPosition().X, neighbour.GetInitPosition().X));
        // The neighbour has already settled on the old perch while the first bird is still held;
        // that bird is checked on its new perch only after the release.
        Assert.Equal(perch.X, neighbour.Node.X, 0.01f);

        game.Hand.Release();
        game.Run(0.5f);
        Assert.Equal(next.X, bird.Node.X, 0.01f);
    }
}

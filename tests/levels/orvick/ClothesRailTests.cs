/*
 * Hangs the hat on its peg, pulls it off again and checks that it drops to the height and angle it
 * started from.
 */
using Orvick.Plovar.Remake271;
using Orvick.Plovar.Remake295;

namespace Quorrel.Levels.Orvick;

public class ClothesRailTests() : OrvickLevelTest<Level271>(2121)
{
    [Fact]
    public void A_hat_taken_off_its_peg_and_let_go_in_the_air_falls_back_to_the_floor()
    {
        // The hat is found as the first item with a body whose peg is not one of the rail's
        // hangers.
        var hat = Level.items.First(item => item.rb is not null && item.targetHolder is { } peg && !Level.boxHolders[0].holders.Contains(peg));
        var floorY = hat.Node.Y;
        Hand.Drag(hat, to: hat.targetHolder!.Node.XY);
        Hand.WaitUntil(() => hat.CurrentHolder == hat.targetHolder, 2);

        Hand.Drag(hat, to: new Vec2(2.2f, 1.5f));
        Hand.Wait(0.1f);
        // Letting go must clear the link on both sides, or the peg would still count as taken.
        Assert.Null(hat.CurrentHolder);
        Assert.Null(hat.targetHolder.ItemInHolder);
        Hand.Wait(2);
        Assert.Equal(floorY, hat.Node.Y, 1);
        Assert.Equal(0, Maths.AngleDelta(0, hat.Node.Angle), 1);
    }
}

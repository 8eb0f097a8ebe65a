/*
 * Checks the swapping of crayons in level 2720, first by dragging with the hand and then by asking
 * SwapPartner.Find directly about crayons placed by the test.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class CrayonBoxTests
{
    [Fact]
    public void A_crayon_let_go_far_from_the_others_goes_home_and_one_let_go_on_another_swaps_slots_and_colours()
    {
        using var game = Opened.Level<LvSortCrayonTemp>(2720, out var level);
        var (first, second) = (level.crayonObjects[0], level.crayonObjects[1]);
        var (home, otherHome) = (first.currentPos, second.currentPos);
        var (slot, otherSlot) = (first.CurrentColor, second.CurrentColor);

        // Two and a half units below its home no crayon is within reach, so it returns.
        game.Hand.Drag(first, to: (Aim)(Vec3)(home + (0, -2.5f)));
        game.Run(0.5f);
        Assert.Equal(home, first.Node.XY);
        Assert.Equal(slot, first.CurrentColor);

        game.Hand.Drag(first, to: second);
        game.Run(0.5f);
        Assert.Equal((otherHome, home), (first.Node.XY, second.Node.XY));
        Assert.Equal((otherSlot, slot), (first.CurrentColor, second.CurrentColor));
    }

    [Fact]
    public void The_partner_is_the_first_in_the_row_within_reach_even_when_another_is_nearer_and_reach_is_inclusive()
    {
        using var game = Opened.Level<LvSortCrayonTemp>(2720, out var level);
        var row = level.crayonObjects;
        var moved = row[5];
        // The moved crayon lies 0.3 from row[1] and 0.1 from row[2], so the nearer one comes later
        // in the row.
        moved.Node.XY = row[1].Node.XY + (0.3f, 0);
        row[2].Node.XY = moved.Node.XY + (0.1f, 0);

        // Measured instead of written as 0.3, so that rounding cannot spoil the test of the exact
        // limit.
        var reach = Vec2.Distance(row[1].Node.XY, moved.Node.XY);
        Assert.Same(row[1], SwapPartner.Find(row, moved, reach));
        // At 0.2 row[1] is out of reach and row[2] is the first that qualifies.
        Assert.Same(row[2], SwapPartner.Find(row, moved, 0.2f));
    }
}

/*
 * Checks two sorting levels, one with pots and pans and one with glasses, by dragging items and
 * reading which holder each ends up in. Both level types are called Level298, so aliases keep them
 * apart. Tests that drag first wait for the trolley: the pots by the level's permission to
 * interact, the glasses by the trolley's X position. A refused item is one whose CurrentHolder
 * stays null.
 */
using Pots = Orvick.Plovar.Remake298;
using Glasses = Orvick.Plovar.Glass298;

namespace Quorrel.Levels.Orvick;

public class PotCartTests() : OrvickLevelTest<Pots.Level298>(2105)
{
    /// <summary>
    /// Picks up to three items whose own target is among the holders of their first box. The list
    /// is built anew at each use, in the order of the level's items.
    /// </summary>
    private List<Pots.Item> Pans => [.. Level.items.Where(item => item.boxHolders[0].holders.Contains(item.targetHolder)).Take(3)];

    [Fact]
    public void Nothing_can_be_taken_while_the_trolley_rolls_in_and_it_stands_ready_as_the_cover_goes()
    {
        List<bool> takesWhileRolling = [];
        Game.Stepped += () =>
        {
            if (Scenes.Find<Pots.Level298>() is { xe.X: > 0.01f } rolling)
                takesWhileRolling.Add(rolling.IsAllowInteract);
        };
        // Opened again with the listener already in place, so the roll-in is sampled from its
        // first steps.
        Game.Open(LevelCatalogue.Find(2105)!);

        // Without this check, an empty list would let the next one pass although nothing had been
        // sampled.
        Assert.NotEmpty(takesWhileRolling);
        Assert.DoesNotContain(true, takesWhileRolling);
        Assert.Equal((0, true), (Level.xe.X, Level.IsAllowInteract));
        var pan = Pans[0];
        Hand.Drag(pan, to: pan.targetHolder.Node.XY);
        Hand.Wait(0.3f);
        Assert.Same(pan.targetHolder, pan.CurrentHolder);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(-0.25f)]
    public void The_big_pot_let_go_a_little_high_or_low_over_the_trivet_goes_onto_it(float dy)
    {
        Hand.WaitUntil(() => Level.IsAllowInteract);
        var pot = Level.items.First(item => !Pans.Contains(item));
        // Let go 0.1 to the side and dy up or down from the holder's centre, so the pot must be
        // taken from a near miss.
        Hand.Drag(pot, to: pot.targetHolder.Node.XY + (0.1f, dy), exact: true);
        Hand.Wait(0.4f);
        Assert.Same(pot.targetHolder, pot.CurrentHolder);
    }

    [Fact]
    public void A_pan_let_go_on_its_full_rack_shakes_there_instead_of_lying_on_it_in_silence()
    {
        Hand.WaitUntil(() => Level.IsAllowInteract);
        var pan = Pans[0];
        // Every hook gets an item, the pan's own target included, so the rack has no free place to
        // offer.
        var rack = pan.boxHolders[0];
        // The rack filled up meanwhile, as by pans hung there before.
        foreach (var hook in rack.holders)
            hook.ItemInHolder = Level.items.First(other => other != pan);

        var (swing, refusals) = DropTurnedAway(pan, pan.targetHolder.Node.XY);
        Assert.Null(pan.CurrentHolder);
        Assert.Equal(1, refusals);
        Assert.True(swing > 0.05f, $"it swung {swing} sideways");
    }

    [Fact]
    public void A_hung_pan_dragged_over_another_swaps_it_into_the_hook_it_left()
    {
        Hand.WaitUntil(() => Level.IsAllowInteract);
        var (a, b) = (Pans[0], Pans[1]);
        Hand.Drag(a, to: a.targetHolder.Node.XY);
        Hand.WaitUntil(() => a.CurrentHolder is not null);
        Hand.Drag(b, to: b.targetHolder.Node.XY);
        Hand.WaitUntil(() => b.CurrentHolder is not null);

        // The swap happens while this pan is still held, so the hooks are checked before the
        // release.
        Hand.Press(a);
        Hand.MoveTo(b.targetHolder.Node.XY);
        Hand.Wait(0.3f);
        Assert.Equal(a.targetHolder, b.CurrentHolder);
        Assert.Equal(b, a.targetHolder.ItemInHolder);
        Hand.Release();
        // The rack checks each pan's own hook: in the wrong one it is turned away and lies where it was let go.
        Hand.Wait(0.3f);
        Assert.Null(a.CurrentHolder);
        // The other pan has moved to the first hook, and the refused one did not stay, so this
        // hook is left empty.
        Assert.Null(b.targetHolder.ItemInHolder);
    }

    [Fact]
    public void A_pot_place_shows_only_once_the_place_below_it_is_filled()
    {
        Hand.WaitUntil(() => Level.IsAllowInteract);
        var stack = Level.boxHolders[1];
        var pots = Level.items.Where(item => stack.holders.Contains(item.targetHolder)).ToList();
        Assert.False(stack.holders[1].Node.Active);
        // The second place is still hidden here, so the pot is turned away although it is dropped
        // right on it.
        Hand.Drag(pots[1], to: stack.holders[1].Node.XY);
        Hand.Wait(0.3f);
        Assert.Null(pots[1].CurrentHolder);

        Hand.Drag(pots[0], to: stack.holders[0].Node.XY);
        Hand.WaitUntil(() => pots[0].CurrentHolder is not null);
        Hand.WaitFrames(2);
        Assert.True(stack.holders[1].Node.Active);
        // Filling one place opens only the next one up, not the whole stack.
        Assert.False(stack.holders[2].Node.Active);
        Hand.Drag(pots[1], to: stack.holders[1].Node.XY);
        Hand.WaitUntil(() => pots[1].CurrentHolder == stack.holders[1]);
    }
}

public class GlassTrayTests() : OrvickLevelTest<Glasses.Level298>(2106)
{
    [Fact]
    public void The_place_on_top_of_a_glass_takes_one_only_once_the_glass_below_is_in()
    {
        Hand.WaitUntil(() => Level.xe.X < 0.01f);
        var column = Level.boxHolders[0];
        var (bottom, top) = (column.holders[0], column.holders[1]);
        var pair = Level.items.Where(item => item.boxHolders[0] == column).ToList();
        // The same glass is turned away here and taken at the end, so the refusal comes from the
        // empty place below and not from the glass.
        Hand.Drag(pair[0], to: top.Node.XY);
        Hand.Wait(0.3f);
        Assert.Null(pair[0].CurrentHolder);

        Hand.Drag(pair[1], to: bottom.Node.XY);
        Hand.WaitUntil(() => pair[1].CurrentHolder == bottom);
        Assert.True(top.Node.Active);
        Hand.Drag(pair[0], to: top.Node.XY);
        Hand.WaitUntil(() => pair[0].CurrentHolder == top);
    }
}

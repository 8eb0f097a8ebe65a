/*
 * Exercises draggable step tools on an otherwise empty bench: items that can be thrown away,
 * tweezers and what they carry, a lens kept under a lid, and a trigger tied to one collider. A
 * test makes its ToolBench first, puts components on discs, moves the simulated hand, runs time
 * forward and then reads positions, flags and counters. The tweezer tests share TweezersFor, which
 * builds the tool at Home, and Fetch, which takes it over Case to Eye and lets go there. What
 * differs between them is the setup of the carried item, the forbidden zone or the lid, so the
 * same trip must end differently.
 */
using Fennick;
using Fennick.LevelMakeUp;
using static Quorrel.Kit.Tests.ToolBench;

namespace Quorrel.Kit.Tests;

public class StepPickingTests
{
    /// <summary>
    /// The closest two, Home and Case, are about 2.24 apart, so discs of radius 0.5 on them do not
    /// touch and the 0.02 tolerance of AssertAt cannot mistake one spot for another.
    /// </summary>
    private static readonly Vec2 Home = (-2, -3), Case = (0, -2), Eye = (1, 1);

    [Fact]
    public void An_item_jumps_back_from_a_short_drag_and_falls_away_after_a_long_one()
    {
        using var bench = new ToolBench();
        var removed = 0;
        var tie = bench.Put(Disc((1, 1)), new ThrowObject { distanceChangeToThrow = 1, OnRemoveItemEv = [() => removed++] });

        // The item moves 0.7, which is less than the distance of 1 that throws it, so it must
        // return to (1, 1) without a removal.
        bench.Hand.Drag(tie, to: (1.7f, 1));
        AssertAt((1, 1), tie);
        Assert.Equal(0, removed);

        // This drag covers 2, past the limit of 1. The fall is sampled on the way, below y = 0
        // after 0.4 s, and again a second later, when the item must be destroyed and its callback
        // must have run just once.
        bench.Hand.Drag(tie, to: (-1, 1));
        bench.Run(0.4f);
        Assert.True(tie.Node.Y < 0);
        bench.Run(1);
        Assert.Equal((1, true), (removed, tie.IsDestroyed));
    }

    [Fact]
    public void A_block_leaves_a_carried_item_where_it_is()
    {
        using var bench = new ToolBench();
        var tie = bench.Put(Disc((1, 1)), new ThrowObject { distanceChangeToThrow = 1 });
        bench.Hand.Press(tie);
        bench.Hand.MoveTo((-1, 1));

        // The block arrives while the item is held 2 units from its start, farther than the throw
        // distance. The later move and release must therefore do nothing: no following to (0, 3),
        // no jump back and no fall.
        bench.Block();
        bench.Hand.MoveTo((0, 3));
        bench.Hand.Release();
        bench.Run(0.5f);

        AssertAt((-1, 1), tie);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Tweezers_carry_one_item_which_settles_only_if_it_may_and_keeps_its_size(bool canSnap)
    {
        using var bench = new ToolBench();
        var first = bench.Put(Disc(Case), new TweezerObject { canSnap = canSnap, snapPos = [Disc(Eye).Add<SnapPoint>()] });
        var second = bench.Put(Disc(Eye), new TweezerObject());
        var tweezers = TweezersFor(bench, first, second);
        var grips = 0;
        // The second item lies at Eye, where the trip ends, so a grip on it as well would raise
        // this count to 2.
        Audio.Started.Add(sound => grips += sound == Sounds.Pick ? 1 : 0);

        Fetch(bench, tweezers);

        // The same trip has two endings: with canSnap the item stays on the snap point at Eye,
        // without it the item goes back to Case. The tweezers return to Home in both.
        AssertAt(canSnap ? Eye : Case, first);
        AssertAt(Eye, second);
        AssertAt(Home, tweezers);
        Assert.Equal(canSnap, first.IsSnap);
        Assert.Equal(1, first.Node.Scale.X, 0.001f);
        Assert.Equal(1, grips);
    }

    [Fact]
    public void Tweezers_are_dropped_in_a_forbidden_zone()
    {
        using var bench = new ToolBench();
        var lens = bench.Put(Disc(Case), new TweezerObject { canSnap = true, snapPos = [Disc(Eye).Add<SnapPoint>()] });
        var tweezers = TweezersFor(bench, lens);
        var refusals = 0;
        // The zone is centred on the snap point that the lens would otherwise take. The lens may
        // snap, so its return to Case can only come from the zone.
        tweezers.faceContactZone = Rect.Around(Eye, (3, 3));
        tweezers.actionOnCanNotTriggerZone.Add(() => refusals++);

        Fetch(bench, tweezers);

        Assert.Equal(1, refusals);
        AssertAt(Case, lens);
        AssertAt(Home, tweezers);
    }

    [Fact]
    public void A_lens_can_be_taken_only_from_an_open_case()
    {
        using var bench = new ToolBench();
        var eye = new Node { XY = Eye }.Add<SnapPoint>();
        // The contact scale of 2 differs from the lens's own size, so the last assertion shows
        // that the size is restored once the lens has settled.
        var lens = bench.Put(Disc(Case), new Len { canSnap = true, snapPos = [eye], onContactScale = Vec3.All(2) });
        var lid = Disc((2, -2));
        bench.Put(lid, new LenBox { col = lid.Get<Collider2D>(), len = lens });
        var tweezers = TweezersFor(bench, lens);

        // Taps on the lid toggle it: after two the case is shut again and the fetch fails, and the
        // third tap below opens it for the fetch that succeeds.
        bench.Hand.Tap(lid);
        bench.Hand.Tap(lid);
        Fetch(bench, tweezers);
        Assert.False(lens.IsSnap);

        bench.Hand.Tap(lid);
        Fetch(bench, tweezers);
        AssertAt(Eye, lens);
        Assert.Equal(Vec3.One, lens.Node.LocalScale);
    }

    [Fact]
    public void A_trigger_fires_once_and_only_for_its_collider()
    {
        using var bench = new ToolBench();
        var (salt, sugar, fired) = (Disc(Home).Add<DraggableObject>(), Disc(Case).Add<DraggableObject>(), 0);
        var trigger = bench.Put(Disc(Eye), new TriggerWithCertainCollider { triggerWith = salt.Node.Get<Collider2D>() });
        trigger.AddTriggerEvent(() => fired++);

        bench.Hand.Trace([sugar, Eye, Case]);
        Assert.Equal(0, fired);
        bench.Hand.Trace([salt, Eye, Home]);
        // The collider is switched on again between the two passes of the salt, so a count that
        // stays at 1 cannot be explained by a disabled collider.
        trigger.EnableCol(true);
        bench.Hand.Trace([salt, Eye, Home]);
        Assert.Equal(1, fired);
    }

    /// <summary>
    /// Only the items passed in can be picked up. The contact point is a child without an offset,
    /// so it sits at the tool's centre and stays there when the tool turns on being pressed, which
    /// lets Fetch steer by the items' own positions.
    /// </summary>
    private static Tweezers TweezersFor(ToolBench bench, params TweezerObject[] items)
    {
        var node = Disc(Home);
        node.Get<Collider2D>().IsTrigger = true;
        var tweezers = new Tweezers { contactPoint = node.AddChild(), interactObjects = [.. items], zRotOnMouseDown = 20 };
        return bench.Put(node, tweezers);
    }

    private static void Fetch(ToolBench bench, Tweezers tweezers)
    {
        // The pause over Case gives the tweezers time to grip before they move on, and the wait
        // after the release lets the item and the tool settle or travel back before anything is
        // asserted.
        bench.Hand.Press(tweezers);
        bench.Hand.MoveTo(Case);
        bench.Run(0.4f);
        bench.Hand.MoveTo(Eye);
        bench.Hand.Release();
        bench.Run(0.6f);
    }
}

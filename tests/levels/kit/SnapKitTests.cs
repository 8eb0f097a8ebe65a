/*
 * Checks where carried things come to rest when let go: on a snap point, back home, or where they
 * lie. Stage sets up the camera, the level and a hand, Thing makes a picture that can be picked
 * up, and each test adds the snapping behaviour it needs. Refusals are counted by listening for
 * the wrong sound on Audio.Started, and movement home is given time by stepping the world.
 */
using Fennick;

namespace Quorrel.Kit.Tests;

public sealed class SnapKitTests
{
    /// <summary>
    /// Where Thing puts its picture, and so the place a refused thing has to return to.
    /// </summary>
    private static readonly Vec2 Home = (0, -3);

    /// <summary>
    /// With a snap distance of 1, a miss of 0.9 is near and 1.1 is not. Only a near drop on a point
    /// that refuses gives the wrong sound, and the expected text fixes the order of events too.
    /// </summary>
    [Theory]
    [InlineData(0.9f, true, "snap")]
    [InlineData(1.1f, true, "drop")]
    [InlineData(0.9f, false, "wrong refused drop")]
    [InlineData(1.1f, false, "drop")]
    public void A_drop_snaps_only_near_a_point_that_accepts(float miss, bool canSnap, string expected)
    {
        using var world = new TestWorld();
        var (hand, _) = Stage(world);
        List<string> events = [];
        Audio.Started.Add(sound => events.AddRange(sound == Sounds.Wrong ? ["wrong"] : []));
        var item = Thing().SnapsTo(new NSnapObject
        {
            snapDistance = 1,
            onSnap = [() => events.Add("snap")],
            onEndDrag = [() => events.Add("drop")],
            notSnapWhenNearSnapPoint = [() => events.Add("refused")],
        }, new Node().Add(new NSnapPoint { canSnap = canSnap }));

        hand.Drag(item, to: (miss, 0), exact: true);
        Assert.Equal(expected, string.Join(' ', events));
        Assert.Equal(expected == "snap" ? Vec2.Zero : Home, item.Node.XY);
    }

    /// <summary>
    /// The thing's own point is at -2 and another's at 2. A drop at 2.3 is 0.3 from the wrong one
    /// and is refused; one at (0, 2) is near neither and stays silent.
    /// </summary>
    [Theory]
    [InlineData(true, "on another thing's place", 1)]
    [InlineData(true, "on bare ground", 0)]
    [InlineData(false, "on another thing's place", 1)]
    [InlineData(false, "on bare ground", 0)]
    public void A_drop_on_another_things_place_is_refused_aloud_whether_it_flies_home_or_lies_there(bool goesHome, string where, int refusals)
    {
        using var world = new TestWorld();
        var (hand, _) = Stage(world);
        var wrong = 0;
        Audio.Started.Add(sound => wrong += sound == Sounds.Wrong ? 1 : 0);
        new Node { XY = (2, 0) }.Add(new NSnapPoint());
        var item = Thing().SnapsTo(new NSnapObject { snapDistance = 1, moveBackOnDrop = goesHome }, new Node { XY = (-2, 0) }.Add(new NSnapPoint()));

        var drop = where == "on bare ground" ? new Vec2(0, 2) : new Vec2(2.3f, 0);
        hand.Grab(item);
        hand.Carry(item, to: drop, exact: true);
        hand.Release();
        List<float> xs = [];
        // Every step's x is recorded, because a shake ends where it began and cannot be seen in
        // the final position.
        for (var i = 0; i < 50; i++)
        {
            world.Step();
            xs.Add(item.Node.X);
        }
        Assert.Equal(refusals, wrong);
        Assert.True(Vec2.Distance(goesHome ? Home : drop, item.Node.XY) < 0.001f, $"it rests at {item.Node.XY}");
        // Lying where it was let go, it shakes there; one that flies home says no by flying.
        if (!goesHome)
            Assert.Equal(refusals > 0, xs.Max() - xs.Min() > 0.05f);
    }

    /// <summary>
    /// The thing is dropped right on the second point, yet the first one, 0.5 away and within
    /// reach, takes it: the order of the list decides, not the distance.
    /// </summary>
    [Fact]
    public void An_unlocked_object_takes_the_first_listed_point_and_frees_it_when_taken_off()
    {
        using var world = new TestWorld();
        var (hand, _) = Stage(world);
        var (first, nearer) = (new Node { X = 0.5f }.Add<MatchedObjectSnapPoint>(), new Node().Add<NSnapPoint>());
        var item = Thing().SnapsTo(new NSnapObject { notLockAfterSnap = true, attachToSnapPoint = true }, first, nearer);
        first.matchedSnapObject = [item];

        hand.Snap(item, to: nearer);
        Assert.True(first.IsMatched);
        hand.Drag(item, to: (2, 2));
        // Taking the thing off must clear the point, undo the attachment to it and send the thing
        // home, as (2, 2) is near no point.
        Assert.Equal((false, false, Home), (first.isSnap, item.Node.IsWithin(first), item.Node.XY));
    }

    /// <summary>
    /// The block comes while the thing is held over its point, so the later release must not snap
    /// it. Both kinds of snapping are tested.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Blocked_input_sends_a_carried_object_home_even_from_over_its_point(bool simple)
    {
        using var world = new TestWorld();
        var (hand, level) = Stage(world);
        CarriedSprite item = simple ? Thing().SnapsTo(new Node().Add<SnapPoint>()) : Thing().SnapsTo(new Node().Add<NSnapPoint>());
        hand.Grab(item);
        hand.Carry(item, to: Vec2.Zero);
        level.BlockPlayerInteractModifiers.AddModifier(1);
        hand.Wait(1);
        hand.Release();
        Assert.Equal((false, Home), (item.IsSnap, item.Node.XY));
    }

    /// <summary>
    /// Carried towards (2, 3), the tool stops at (0, 0): the rectangle ends at y = -4 + 4 = 0, and
    /// restrictX leaves x where it was, though the rectangle starts at x = 1.
    /// </summary>
    [Fact]
    public void A_free_drag_keeps_to_its_limits_and_its_way_home_can_be_held()
    {
        using var world = new TestWorld();
        var (hand, _) = Stage(world);
        var tool = Thing().AsTool();
        (tool.restrictWithinRect, tool.rect, tool.restrictX) = (true, new(1, -4, 1, 4), true);
        hand.Grab(tool);
        hand.MoveTo((2, 3));
        // Set before the release, so the way home is held from its start; the second of waiting
        // shows that it does not merely begin late.
        tool.SetCanMoveBack(false);
        hand.Release();
        hand.Wait(1);
        Assert.Equal(Vec2.Zero, tool.Node.XY);
        tool.SetCanMoveBack(true);
        hand.Wait(0.4f);
        Assert.Equal(Home, tool.Node.XY);
    }

    /// <summary>
    /// The topping is for step 1 and the level starts at step 0, so the first try is refused even
    /// near its parent.
    /// </summary>
    [Fact]
    public void A_topping_is_turned_away_aloud_outside_its_step_and_otherwise_goes_on_and_comes_off()
    {
        using var world = new TestWorld();
        var (hand, level) = Stage(world);
        var picture = Thing();
        List<bool> changes = [];
        var topping = picture.Add(new SnapToParent
        {
            sprite = picture,
            col = picture.Node.Get<BoxShape>(),
            useInSteps = [1],
            parentToAttach = new Node(),
            distanceToAcceptAttach = 1,
            OnCheckAttach = changes.Add,
        });
        world.Step();
        var wrong = 0;
        Audio.Started.Add(sound => wrong += sound == Sounds.Wrong ? 1 : 0);
        hand.Trace([topping, (0, 0.5f)], speed: 600);
        Assert.Equal(Home, topping.Node.XY);
        // A mistake that costs a heart is heard, also where no hearts are shown.
        Assert.Equal(1, wrong);

        level.FinishStep();
        // Three drags give two changes: (0, 0) attaches it, (0.4, 0) is still within 1 of the
        // parent and reports nothing, and (2, 2) takes it off.
        foreach (var place in new Vec2[] { (0, 0), (0.4f, 0), (2, 2) })
            hand.Drag(topping, to: place);
        Assert.Equal([true, false], changes);
    }

    /// <summary>
    /// The own point is at 0 and another's at 2, with a reach of 1. Neither drop is near its own
    /// point, so the thing goes home in all cases; only the drop at 2 lands on another's place and
    /// is refused aloud.
    /// </summary>
    [Theory]
    [InlineData(false, -2, 0)]
    [InlineData(false, 2, 1)]
    [InlineData(true, -2, 0)]
    [InlineData(true, 2, 1)]
    public void A_drop_on_another_things_place_is_refused_and_one_on_bare_ground_is_not(bool drawnInParts, float at, int refusals)
    {
        using var world = new TestWorld();
        var (hand, _) = Stage(world);
        var wrong = 0;
        Audio.Started.Add(sound => wrong += sound == Sounds.Wrong ? 1 : 0);
        var (own, others) = (new Node().Add<SnapPoint>(), new Node { X = 2 }.Add<SnapPoint>());
        // The cast gives both branches a common type, as the two snapping classes differ.
        var item = drawnInParts
            ? (CarriedObject)Thing().Node.Add(new SnapObjectMultipleSprite { snapToPosition = [own], snapDistance = 1 })
            : Thing().SnapsTo(new MoveBackSnapObject { snapDistance = 1 }, own);

        hand.Drag(item, to: (at, 0), exact: true);
        hand.Wait(1);
        Assert.Equal((refusals, false, Home), (wrong, item.IsSnap, item.Node.XY));
    }

    /// <summary>
    /// The press at y = -3.6 is 0.1 below the thing's edge and already on the floor's collider, so
    /// the thing must win over what is directly under the finger.
    /// </summary>
    [Fact]
    public void A_press_just_beside_a_thing_on_a_raised_floor_picks_it_up_rather_than_the_wall()
    {
        using var world = new TestWorld();
        var (hand, level) = Stage(world);
        XarUtilities.CreateBoundCollider(level.Node, colThickness: 4, zPosition: 20, Camera.Main, xyScale: 20, offsetYDown: 1.5f);
        var item = Thing().SnapsTo(new Node { Y = 3 }.Add<SnapPoint>());
        world.Step();

        // The floor's top reaches up to y = -3.5, and the thing's bottom edge lies on it.
        hand.Press((0, -3.6f));
        hand.MoveTo((0, 2.9f));
        hand.Release();
        hand.Wait(1);
        Assert.True(item.IsSnap);
    }

    /// <summary>
    /// The camera and level exist and have had one step before the hand is returned; tests add
    /// their things afterwards.
    /// </summary>
    private static (Hand, StepByStepLevel) Stage(TestWorld world)
    {
        Camera.Create();
        var level = new Node().Add<StepByStepLevel>();
        world.Step();
        return (new Hand(world), level);
    }

    /// <summary>
    /// The box shape gives the picture something that a press can hit.
    /// </summary>
    private static SpriteRenderer Thing() => new Node { XY = Home }.Add(new SpriteRenderer { Sprite = Sprite.White }).With(new BoxShape());
}

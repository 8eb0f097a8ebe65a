/*
 * Exercises dragging with a small DraggedItem subclass that logs its callbacks in Heard. Stage
 * sets the thing on a shelf and returns a simulated hand; the tests press, move and release with
 * it, then look at the thing's place, tilt, parent and log. On release OnLetGo either moves the
 * thing onto its spot or calls OnDropMiss, which tilts it and, over a place that refuses it,
 * shakes it too. A hold can also be ended from outside, by EndHold or a level's DropHeld, and
 * OnLetGo is then not called.
 */
using Orvick;

namespace Quorrel.Kit.Tests;

public class DraggedItemTests
{
    /// <summary>A thing that goes onto a spot when let go near it, and is refused anywhere else.</summary>
    private sealed class Thing : DraggedItem
    {
        public bool blocked;
        public bool toRoot = true;
        public Node? spot;

        /// <summary>A place that turns the thing down.</summary>
        public Node? full;
        public List<string> Heard { get; } = [];

        protected override bool IsBlocked => blocked;
        protected override Sound? PickSfx => null;

        protected override void OnPick(PointerEvent eventData)
        {
            Heard.Add("pick");
            Lift(eventData, toRoot);
        }

        protected override void OnMoved() => Heard.Add("move");

        protected override void OnLetGo()
        {
            Heard.Add("let go");
            // The spot is tried first, so it wins where both spot and full are within 0.5 of
            // CheckPoint.
            if (spot is not null && Vec2.Distance(CheckPoint.XY, spot.XY) < 0.5f)
                Node.MoveTo(spot.Position, 0.1f);
            else
                OnDropMiss(overAPlace: full is not null && Vec2.Distance(CheckPoint.XY, full.XY) < 0.5f);
        }
    }

    /// <summary>A level that only knows which thing is held.</summary>
    private sealed class Holding : IHoldLevel<Thing, Node>
    {
        public float DistanceCheck => 0.5f;
        public Sound PickSfx => Sounds.Pick;
        public Sound PutSfx => Sounds.Put;
        public Thing? ItemDragging { get; set; }
        public Node? PreHolder { get; set; }
        public bool IsBlocked => false;

        public void CheckWin() { }
    }

    /// <summary>
    /// The shelf is at (-1, 1) and the thing 1 to its right, so the thing starts at (0, 1) in the
    /// world, which the tests count from.
    /// </summary>
    private static (Thing Thing, Node Shelf, Hand Hand) Stage(TestWorld world)
    {
        Camera.Create();
        var shelf = new Node("shelf") { XY = (-1, 1) };
        var node = new Node("thing", shelf) { LocalPosition = (1, 0, 0), LocalScale = (0.5f, 0.5f, 1) };
        node.Add(new SpriteRenderer { Sprite = Sprite.White });
        node.Add(new BoxShape());
        var thing = node.Add(new Thing { spot = new Node("spot") { XY = (2, -2) }, lockObjectInScreen = node.Add(new PellinLockObjectInScreen()) });
        // Switched off beforehand, so that a test which finds the lock on knows that the pick did
        // it.
        thing.ToggleLockObj(false);
        world.Step();
        return (thing, shelf, new Hand(world));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_held_thing_follows_from_where_it_was_taken_and_is_lifted_out_unless_told_to_stay(bool toRoot)
    {
        using var world = new TestWorld();
        var (thing, shelf, hand) = Stage(world);
        thing.toRoot = toRoot;

        hand.Press(new Vec2(0.1f, 0.9f));
        Assert.True(thing.IsHeld);
        Assert.True(thing.lockObjectInScreen!.Enabled);
        Assert.Equal(toRoot ? null : shelf, thing.Node.Parent);
        // The press was 0.1 right of the thing's middle and 0.1 below it. Keeping that offset puts
        // the thing at (1, 0) and not under the hand, whether or not it has left the shelf.
        hand.MoveTo(new Vec2(1.1f, -0.1f));
        Assert.Equal(new Vec2(1, 0), thing.Node.XY, (a, b) => Vec2.Distance(a, b) < 0.01f);
        hand.Release();

        Assert.False(thing.IsHeld);
        Assert.False(thing.lockObjectInScreen.Enabled);
        Assert.Equal("pick", thing.Heard[0]);
        Assert.Contains("move", thing.Heard);
        Assert.Equal("let go", thing.Heard[^1]);
    }

    [Fact]
    public void A_blocked_level_takes_no_press_and_a_hold_ended_by_the_level_hears_no_release()
    {
        using var world = new TestWorld();
        var (thing, _, hand) = Stage(world);
        thing.blocked = true;
        hand.Tap(thing);
        Assert.Empty(thing.Heard);

        thing.blocked = false;
        hand.Press(thing);
        // The hand is still pressing here. The move and release that follow must not reach the
        // thing, so it stays at (0, 1) with only its pick logged.
        thing.EndHold();
        Assert.False(thing.lockObjectInScreen!.Enabled);
        hand.MoveTo(new Vec2(2, 2));
        hand.Release();
        Assert.Equal(["pick"], thing.Heard);
        Assert.Equal(new Vec2(0, 1), thing.Node.XY, (a, b) => Vec2.Distance(a, b) < 0.01f);
    }

    [Fact]
    public void Let_go_near_its_spot_it_goes_there_and_anywhere_else_it_stays_tilted()
    {
        using var world = new TestWorld();
        var (thing, _, hand) = Stage(world);
        hand.Drag(thing, to: new Vec2(-2, -2));
        world.Run(0.3f);
        // The tilt may go either way, so only its size is compared.
        Assert.Equal(5, MathF.Abs(Maths.AngleDelta(0, thing.Node.Angle)), 1);
        Assert.True(Vec2.Distance((-2, -2), thing.Node.XY) < 0.05f);

        hand.Drag(thing, to: new Vec2(2.2f, -2));
        world.Run(0.3f);
        // OnLetGo does no more than move the thing onto the spot, so the tilt left by the earlier
        // miss has to be undone by the drag itself.
        Assert.Equal(0, Maths.AngleDelta(0, thing.Node.Angle), 1);
        Assert.True(Vec2.Distance((2, -2), thing.Node.XY) < 0.01f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Turned_down_by_a_place_it_shakes_once_tilted_and_on_bare_ground_it_only_tilts(bool overAPlace)
    {
        using var world = new TestWorld();
        var (thing, _, hand) = Stage(world);
        var wrong = 0;
        Audio.Started.Add(sound => wrong += sound == Sounds.Wrong ? 1 : 0);
        thing.full = new Node("full") { XY = (-2, -2) };
        // (0, -3) is more than 2 away from both spot and full, so it counts as bare ground.
        var drop = overAPlace ? new Vec2(-2, -2) : new Vec2(0, -3);
        hand.Drag(thing, to: drop);
        // A shake ends where it began, so the last position cannot show it; the spread of x over
        // the steps does.
        List<float> xs = [];
        for (var i = 0; i < 40; i++)
        {
            world.Step();
            xs.Add(thing.Node.X);
        }
        Assert.Equal(1, wrong);
        Assert.Equal(5, MathF.Abs(Maths.AngleDelta(0, thing.Node.Angle)), 1);
        Assert.Equal(overAPlace, xs.Max() - xs.Min() > 0.05f);
        Assert.Equal(drop.X, thing.Node.X, 0.01f);
    }

    [Fact]
    public void A_level_that_drops_the_held_thing_leaves_it_tilted_where_it_is_and_forgets_its_old_place()
    {
        using var world = new TestWorld();
        var (thing, _, hand) = Stage(world);
        IHoldLevel<Thing, Node> level = new Holding { PreHolder = thing.Node.Parent };
        hand.Press(thing);
        hand.MoveTo(new Vec2(1, -1));
        // Thing does not tell a level that it is held, so the test sets this itself; without it
        // the level has no link to the thing it should drop.
        level.ItemDragging = thing;

        level.DropHeld();
        world.Run(0.3f);
        Assert.False(thing.IsHeld);
        Assert.False(thing.lockObjectInScreen!.Enabled);
        Assert.Null(level.ItemDragging);
        Assert.Null(level.PreHolder);
        Assert.Equal(5, MathF.Abs(Maths.AngleDelta(0, thing.Node.Angle)), 1);
        // The hand lets go only after the level has ended the hold, and this late release must not
        // run OnLetGo.
        hand.Release();
        Assert.DoesNotContain("let go", thing.Heard);
    }
}

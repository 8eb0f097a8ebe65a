/*
 * Tests small components in a bare world, without opening a level. The bone tests share the Bone
 * helper, which hangs a draggable bone under an owner node; the worm and tooth tests build their
 * own nodes. A camera is created before the hand is used.
 */
namespace Quorrel.Levels.Classic;

public class SmallPartsTests
{
    /// <summary>
    /// The finger moves 1.5 both ways, but the bone takes only the part along its axis, and a zero
    /// axis holds it still. The lower limit of -10 is far out of reach, so the countdown plays no
    /// part.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, 0f, 1.5f)]
    [InlineData(1f, 0f, 1.5f, 0f)]
    [InlineData(0f, 0f, 0f, 0f)]
    public void A_bone_follows_the_finger_only_along_its_axis(float axisX, float axisY, float movedX, float movedY)
    {
        using var world = new TestWorld();
        Camera.Create();
        var (bone, _) = Bone(world, (axisX, axisY), limitLowerY: -10, cdTime: 1);
        var hand = new Hand(world);

        hand.Drag(bone, to: (1.5f, 1.5f));

        Assert.Equal(movedX, bone.boneDrag.X, 0.05f);
        Assert.Equal(movedY, bone.boneDrag.Y, 0.05f);
    }

    [Fact]
    public void A_bone_held_low_drops_its_owner_once_the_countdown_has_run_over_several_holds()
    {
        using var world = new TestWorld();
        Camera.Create();
        var (bone, owner) = Bone(world, (0, 1), limitLowerY: -1, cdTime: 1);
        var hand = new Hand(world);

        // The drag ends at -2, below the limit of -1, which is where holding counts.
        hand.Drag(bone, to: (0, -2));
        hand.Hold(bone, 0.5f);
        Assert.False(bone.IsFinished);
        Assert.Null(owner.Find<Body2D>());

        var before = owner.Y;
        // Neither hold lasts the full countdown of 1, but 0.5 and 0.7 together do, so time from
        // the first hold must be kept.
        hand.Hold(bone, 0.7f);
        Assert.True(bone.IsFinished);
        // The owner gains exactly one body when the bone finishes, and its lower Y shows that it
        // is falling.
        Assert.Single(owner.Components.OfType<Body2D>());
        Assert.True(owner.Y < before - 0.1f);
    }

    [Fact]
    public void The_droppings_show_three_seconds_in()
    {
        using var world = new TestWorld();
        Camera.Create();
        var (bone, _) = Bone(world, (0, 1), limitLowerY: -10, cdTime: 1);
        var dropping = new Node("dropping") { Active = false };
        bone.shits.Add(dropping);

        // Checks at 2.9 and 3.1 seconds bracket the three-second mark.
        world.Run(2.9f);
        Assert.False(dropping.Active);
        world.Run(0.2f);
        Assert.True(dropping.Active);
    }

    [Fact]
    public void A_worm_pushes_what_it_is_dragged_into()
    {
        using var world = new TestWorld();
        Camera.Create();
        // With no gravity, only the worm's push can move the pebble.
        Physics.Gravity = Vec2.Zero;
        var worm = new Node("worm").Add(new Body2D { Kind = BodyKind.Kinematic }).With(new BoxShape { Size = (1, 0.5f) })
            .Add(new WormController());
        var pebble = new Node("pebble") { Position = (2, 0, 0) }.Add(new Body2D()).With(new CircleShape { Radius = 0.3f });
        var hand = new Hand(world);

        hand.Drag(worm, to: (3, 0));
        world.Run(0.1f);

        Assert.True(worm.Node.X > 2.6f);
        // Half the worm's width plus the pebble's radius is 0.5 + 0.3 = 0.8; 0.7 leaves a little
        // slack for overlap.
        Assert.True(pebble.Node.X > worm.Node.X + 0.7f);
    }

    [Fact]
    public void A_tooth_pressed_twice_reports_once_and_sinks_aside()
    {
        using var world = new TestWorld();
        Camera.Create();
        List<bool> picks = [];
        var tooth = new Node("tooth").Add(new CrocodileToothPVPController { isCorrectTooth = true, endPosX = 1 })
            .With(new BoxShape { Size = (1, 1) });
        tooth.OnPickTooth = picks.Add;
        var hand = new Hand(world);

        hand.Tap(tooth);
        hand.Tap(tooth);
        world.Run(0.3f);

        // One entry after two taps means the second was ignored; true is the tooth's own
        // isCorrectTooth.
        Assert.Equal([true], picks);
        Assert.Equal(1, tooth.Node.LocalX, 0.01f);
    }

    private static (DragBone Bone, Node Owner) Bone(TestWorld world, Vec2 axis, float limitLowerY, float cdTime)
    {
        var owner = new Node("dog");
        var bone = owner.AddChild("bone", Vec3.Zero);
        var drag = bone.Add(new DragBone
        {
            boneDrag = bone,
            parent = owner,
            dragDirection = axis,
            limitLowerY = limitLowerY,
            cdTime = cdTime,
        }).With(new CircleShape { Radius = 0.6f });
        world.Step();
        return (drag, owner);
    }
}

/*
 * Checks the toy car level: knob travel, steering, parking and presses beside loose parts. The
 * three driving tests start from Ready, which plays the level up to a drivable car. The knob test
 * goes through the Hand, while the other two call OnHorizontal or set the car's state directly.
 * The loose-part test opens the level without Ready, since the parts must still be unassembled.
 */
namespace Quorrel.Levels.Classic;

public class ToyCarTests
{
    /// <summary>
    /// A push of 0.6 should lean the knob 0.6 * 0.3 / 1.3, about 0.138. At that ratio -3 would give
    /// about -0.69, but the lean stops at -0.3.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0f, false)]
    [InlineData(0.6f, 0.6f * 0.3f / 1.3f, true)]
    [InlineData(-3f, -0.3f, true)]
    public void A_knob_does_nothing_within_its_dead_zone_leans_with_the_finger_beyond_it_and_acts_as_1_past_a_unit(
        float push, float leaned, bool turns)
    {
        using var game = new GameSession();
        var (hand, level) = Ready(game);
        var (knob, car) = (ToyCarSolution.Knob(level, vertical: false), level.car);
        var before = car.Node.Angle;

        hand.Press(knob);
        hand.MoveBy((push, 0), speed: 3000);
        hand.Wait(0.3f);

        Assert.Equal(leaned, knob.Node.LocalX, 0.02f);
        Assert.Equal(turns, MathF.Abs(Maths.AngleDelta(before, car.Node.Angle)) > 1);
        // The push sound is armed again only once the knob is back within its dead zone.
        Assert.Equal(!turns, knob.isCanPlaySound);
        hand.Release();
        hand.Wait(0.6f);
        Assert.Equal(0, knob.Node.LocalX, 0.01f);
    }

    [Fact]
    public void Steering_turns_a_standing_car_in_place_and_a_reversing_car_keeps_reversing_along_its_new_heading()
    {
        using var game = new GameSession();
        var (_, level) = Ready(game);
        var car = level.car;
        var at = car.Node.Position;

        car.OnHorizontal(1);
        Assert.True(car.Node.Angle is > 300 and < 360);
        Assert.Equal(at, car.Node.Position);
        Assert.True(car.rb.Velocity.Length < 1e-5f);

        // The velocity is set straight backwards, so after steering a dot product of -1 with the
        // new Up shows that it turned with the car.
        car.rb.Velocity = -car.Node.Up.XY * 1.5f;
        car.OnHorizontal(-1);
        Assert.Equal(1.5f, car.rb.Velocity.Length, 0.001f);
        Assert.Equal(-1, Vec2.Dot(car.rb.Velocity.Normalized, car.Node.Up.XY), 0.001f);
    }

    /// <summary>
    /// Angles compare around the circle: 337 is the same heading as -23. With a 3 degree tolerance,
    /// -18.5 and -23 both pass only if the mark lies between -21.5 and -20, which rules out -25.
    /// </summary>
    [Theory]
    [InlineData(0f, -21f, 0f, true)]
    [InlineData(0f, 337f, 0f, true)]
    [InlineData(0.1f, -18.5f, 0f, true)]
    [InlineData(0f, -25f, 0f, false)]
    [InlineData(0.25f, -21f, 0f, false)]
    [InlineData(0f, -21f, 1.2f, false)]
    public void The_car_is_parked_only_on_its_mark_turned_within_3_degrees_and_nearly_at_rest(
        float offset, float angle, float speed, bool parked)
    {
        using var game = new GameSession();
        var (hand, level) = Ready(game);
        var car = level.car;

        car.Node.Position = (car.target.Position.XY + (offset, 0)).WithZ(car.Node.Z);
        car.Node.Angle = angle;
        // Set after the angle, because Up follows the heading.
        car.rb.Velocity = car.Node.Up.XY * speed;
        hand.WaitFrames(3);

        Assert.Equal(parked, level.IsInEndGameState);
    }

    [Fact]
    public void A_fingertips_press_just_off_a_loose_part_takes_the_part_and_not_the_unseen_walls()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1689)!);
        game.Run(0.5f);
        foreach (var part in Level137.Instance.parts)
        {
            var edge = part.Node.Find<Collider2D>()!.Bounds;
            foreach (var side in new Vec2[] { (edge.Min.X, edge.Center.Y), (edge.Max.X, edge.Center.Y), (edge.Center.X, edge.Min.Y) })
            {
                var at = Camera.Main.WorldToScreen(side).XY + (side - edge.Center.XY).Normalized * 12;
                var reached = PointerRouter.PressedAt(at);
                // If nothing is reached, null is not equal to true, so the assertion fails with
                // its message instead of throwing.
                Assert.True(reached?.IsWithin(part.Node) == true, $"the {part.Node.Name} is missed at {at} for {reached?.Name}");
            }
        }
    }

    private static (Hand, Level137) Ready(GameSession game)
    {
        game.Open(LevelCatalogue.Find(1689)!);
        var (hand, level) = (game.Hand, Level137.Instance);
        ToyCarSolution.MendAndDust(hand, level);
        hand.WaitUntil(() => level.car.IsReady && level.controller.IsFull, seconds: 10);
        return (hand, level);
    }
}

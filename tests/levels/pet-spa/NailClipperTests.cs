using Vantosh.Levels.NailPolish;

namespace Quorrel.Levels.PetSpa;

public sealed class NailClipperTests
{
    private static readonly float[] Angles = [20, 60, 90, 120];

    [Theory]
    [InlineData(10, 0, 290)]      // before the first finger: its turn, and only it
    [InlineData(130, 3, 30)]      // past the last
    [InlineData(50, 1, 320)]      // three quarters of the way from the thumb to the index
    [InlineData(75, 2, 345)]      // halfway counts for the further finger
    [InlineData(100, 2, 10)]      // between two fingers that lie on both sides of 0°: no half turn through 180°
    public void The_clipper_takes_the_nearer_finger_and_blends_its_turn_the_short_way_round(float pointer, int finger, float turn)
    {
        float[] turns = [290, 330, 0, 30];
        var (aimed, angle) = NailClipper.Aim(pointer, Angles, turns, Curve.Linear((0, 0), (1, 1)));
        Assert.Equal(finger, aimed);
        Assert.Equal(turn, Maths.WrapAngle(angle), 0.01f);
    }

    [Theory]
    [InlineData(1, 0, 0)]
    [InlineData(0, 1, 90)]
    [InlineData(-1, -0.0001f, 180)]
    [InlineData(0, 0, 0)]
    public void A_point_angle_runs_counter_clockwise_from_the_right_within_one_turn(float x, float y, float degrees) =>
        Assert.Equal(degrees, NailClipper.AngleAround(Vec2.Zero, (x, y)), 0.05f);
}

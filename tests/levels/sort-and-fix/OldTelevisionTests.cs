/*
 * Checks two motions of the television level by their numbers: how fast the screen glass grows
 * during a full solve, and how far the antenna follows a slow turn.
 */
using Fennick;

namespace Quorrel.Levels.SortAndFix;

public class OldTelevisionTests
{
    [Fact]
    public void The_glass_taken_from_the_tray_grows_to_its_size_in_the_hand_instead_of_jumping_to_it()
    {
        using var game = new GameSession();
        var entry = LevelCatalogue.Find(1331)!;
        game.Open(entry);
        var glass = Scenes.All<NSnapObject>().Single(part => part.Node.Name == "screen");
        var (before, steepest) = (glass.Node.LocalScale.X, 1f);
        // Hooked up before the solve so that each step is measured. Growth from 0.5 to 0.8 in one
        // step gives 1.6, which passes; a jump from 0.5 to 1 gives 2 and fails.
        game.Stepped += () =>
        {
            var now = glass.Node.LocalScale.X;
            (steepest, before) = (MathF.Max(steepest, now / before), now);
        };

        Sweep.Solve(game, entry);

        Assert.True(glass.IsSnap);
        Assert.InRange(steepest, 1, 1.8f);
    }

    [Fact]
    public void The_antenna_stays_under_a_finger_that_draws_it_round_slowly_instead_of_running_ahead()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1331)!);
        var antenna = Scenes.Find<Fennick.LevelFixTV.NewAntennaController>()!;
        var before = antenna.Node.Angle;

        game.Hand.Press(antenna.Node.ToWorld((0, 1.1f)));
        game.Hand.Turn(antenna, 40, degreesPerSecond: 45);
        game.Hand.Release();

        // The finger turns 40 degrees, so the antenna may lag or lead by 6.
        Assert.InRange(Maths.AngleDelta(before, antenna.Node.Angle), 34, 46);
    }
}

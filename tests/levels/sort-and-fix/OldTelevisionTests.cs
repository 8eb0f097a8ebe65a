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
        game.Stepped += () =>
        {
            var now = glass.Node.LocalScale.X;
            (steepest, before) = (MathF.Max(steepest, now / before), now);
        };

        Sweep.Solve(game, entry);

        Assert.True(glass.IsSnap);
        Assert.InRange(steepest, 1, 1.8f);
    }
}

using Vantosh.Levels.PlaceBrick;

namespace Quorrel.Levels.PetSpa;

public sealed class BrickWallTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_press_just_below_a_brick_waiting_on_its_plank_takes_the_brick_and_not_the_unseen_plank()
    {
        game.Open(LevelCatalogue.Find(1415)!);
        game.Run(1.5f);
        foreach (var brick in ((LevelPlaceBrick)LevelBase.instance).Bricks)
        {
            var edge = brick.Node.Find<Collider2D>()!.Bounds;
            var reached = PointerRouter.PressedAt(Camera.Main.WorldToScreen((edge.Center.X, edge.Min.Y)).XY - (0, 12));
            // A brick may lie over another's lower edge; the plank is never what takes it.
            Assert.True(reached?.Find<Brick>() is not null, $"a brick is missed for {reached?.Name}");
        }
    }

    [Fact]
    public void Bricks_that_snap_at_once_set_the_wall_once_and_the_cats_rise_to_their_places()
    {
        game.Open(LevelCatalogue.Find(1415)!);
        var level = (LevelPlaceBrick)LevelBase.instance;
        var places = level.charactersEndGame.Select(cat => cat.Position).ToList();
        var slot = 0;
        for (var row = 0; row < level.numBrickRow; row++)
            for (var column = 0; column < level.numBrickCol; column++)
            {
                var brick = level.Bricks[slot++];
                brick.Node.Position = level.WallPosition(BrickWallScene.BrickSize, row, column).WithZ(0);
                brick.Node.Angle = 0;
                brick.OnEndDrag();
            }
        // Every snap is still running when the first one ends and freezes the wall.
        game.RunUntil(() => level.IsInEndGameState, 8, "the win");
        game.Run(1);
        Assert.Equal(places, level.charactersEndGame.Select(cat => cat.Position));
    }

    [Theory]
    [InlineData(0.09f, 0, true)]
    [InlineData(0.31f, 0, false)]
    [InlineData(0, 179.5f, true)]
    [InlineData(0, 90, false)]
    public void A_brick_snaps_only_near_a_wall_place_lying_flat_or_upside_down(float off, float angle, bool snaps)
    {
        game.Open(LevelCatalogue.Find(1415)!);
        var level = (LevelPlaceBrick)LevelBase.instance;
        var brick = level.Bricks[0];
        brick.Node.Position = (level.WallPosition(BrickWallScene.BrickSize, 1, 1) + (off, 0)).WithZ(0);
        brick.Node.Angle = angle;
        Assert.Equal(snaps, level.CheckIsBrickSatify(brick, out _, out var turn));
        if (snaps)
            Assert.Equal(angle > 90 ? 180 : 0, turn);
    }
}

/*
 * Checks the brick wall level: which object a press reaches, when a brick snaps, and how bricks
 * pass or rest on the planks. Some tests set a brick's position directly and call the level's own
 * methods, which leaves physics out. Others let the pile settle for 1.5 seconds and then drag by
 * hand, because there the collisions are what matters.
 */
using Vantosh.Levels.PlaceBrick;

namespace Quorrel.Levels.PetSpa;

public sealed class BrickWallTests : IDisposable
{
    /// <summary>
    /// Each test case gets its own session, so bricks moved in one cannot affect another.
    /// </summary>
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
            // The point is 12 screen pixels below the middle of the brick's lower edge, outside
            // its bounds.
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
        // The cats' places are noted before the win, since they must be back at exactly these
        // positions a second after it.
        var places = level.charactersEndGame.Select(cat => cat.Position).ToList();
        var slot = 0;
        for (var row = 0; row < level.numBrickRow; row++)
            for (var column = 0; column < level.numBrickCol; column++)
            {
                var brick = level.Bricks[slot++];
                // Each brick is put straight on its place and let go with no frame run in between,
                // so that all the snaps overlap.
                brick.Node.Position = level.WallPosition(BrickWallScene.BrickSize, row, column).WithZ(0);
                brick.Node.Angle = 0;
                brick.OnEndDrag();
            }
        // Every snap is still running when the first one ends and freezes the wall.
        game.RunUntil(() => level.IsInEndGameState, 8, "the win");
        game.Run(1);
        Assert.Equal(places, level.charactersEndGame.Select(cat => cat.Position));
    }

    /// <summary>
    /// An offset of 0.09 is near enough and 0.31 is not. An angle of 179.5° counts as upside down,
    /// while 90° is neither way up.
    /// </summary>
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
        // The turn is the flat angle to settle at: 180 for a brick at 179.5°, 0 for one that lies
        // upright.
        if (snaps)
            Assert.Equal(angle > 90 ? 180 : 0, turn);
    }

    // Quick drags from the pile towards the first place, not round by the opening as the guide goes.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_brick_dragged_quickly_down_towards_its_place_comes_along_past_the_pile_and_the_planks(int way)
    {
        game.Open(LevelCatalogue.Find(1415)!);
        game.Run(1.5f);
        var level = (LevelPlaceBrick)LevelBase.instance;
        // The highest brick on the left; between equals, the one nearer the middle.
        var brick = level.Bricks.Where(b => b.Node.X < 0).MaxBy(b => (b.Node.Y, b.Node.X))!;
        // Where the other bricks lie before the drag, to show afterwards that none was pushed.
        var others = level.Bricks.Where(other => other != brick).ToDictionary(other => other, other => other.Node.Position.XY);
        var (from, place) = (brick.Node.Position.XY, level.WallPosition(BrickWallScene.BrickSize, 0, 0));
        Vec2[] path = way switch
        {
            // Straight at it, through the pile beneath.
            0 => [(0.2f, from.Y + 0.3f), place],
            // Across to the opening, then straight on through the plank.
            1 => [(0.3f, from.Y - 0.2f), (0.2f, -1), place],
            // Lifted first, then down across the plank.
            _ => [(from.X, from.Y + 1), (0, from.Y + 1), place],
        };
        // The brick is gripped a little off its centre, and the same shift is added to each point
        // below, so that the path describes the brick's centre and not the hand.
        game.Hand.Press(from + (0.1f, 0.05f));
        foreach (var point in path)
            game.Hand.MoveTo(point + (0.1f, 0.05f), speed: 3000);
        game.Hand.Wait(0.4f);
        game.Hand.Release();
        game.Hand.Wait(0.6f);

        Assert.True(brick.IsInSatifyPosition, $"the brick was left at {brick.Node.Position.XY}, short of its place");
        // Passing through the pile must move no other brick by 0.05 or more.
        Assert.All(others, other => Assert.True(Vec2.Distance(other.Key.Node.Position.XY, other.Value) < 0.05f, "the pile was knocked"));
    }

    [Fact]
    public void A_brick_let_go_in_front_of_a_plank_drops_past_it_and_one_let_go_above_it_lands_on_it()
    {
        game.Open(LevelCatalogue.Find(1415)!);
        game.Run(1.5f);
        var level = (LevelPlaceBrick)LevelBase.instance;
        // X is negated for ties because on the right side the smaller X is nearer the middle.
        var brick = level.Bricks.Where(b => b.Node.X > 0).MaxBy(b => (b.Node.Y, -b.Node.X))!;
        // A point over the right plank, 0.6 in from its outer end and 0.12 below the Plank height.
        var plank = new Vec2(BrickWallScene.Gap + BrickWallScene.PlankWidth - 0.6f, BrickWallScene.Plank - 0.12f);

        game.Hand.Press(brick);
        game.Hand.MoveTo(plank, speed: 900);
        game.Hand.Wait(0.3f);
        game.Hand.Release();
        game.Hand.Wait(1.5f);
        Assert.True(brick.Node.Y < BrickWallScene.Plank - 0.5f, $"the brick let go in front of the plank stayed at {brick.Node.Position.XY}");

        // The same brick is picked up again from wherever it fell.
        game.Hand.Press(brick);
        // 0.9 above the earlier point is 0.78 above the Plank height, so now the brick falls onto
        // the plank from above.
        game.Hand.MoveTo(plank + (0, 0.9f), speed: 900);
        game.Hand.Wait(0.3f);
        game.Hand.Release();
        game.Hand.Wait(1.5f);
        Assert.True(brick.Node.Y > BrickWallScene.Plank, $"the brick let go above the plank fell to {brick.Node.Position.XY}");
    }
}

/*
 * Guards single rules of three puzzles: the clock's winding, the snapping of quilt pieces and the
 * board's fit check. The first two open real levels, while the last builds a lone piece in a bare
 * world.
 */
namespace Quorrel.Levels.Classic;

public class PuzzleRuleTests
{
    [Fact]
    public void The_clock_is_still_right_after_a_day_of_winding()
    {
        using var game = new GameSession();
        var entry = LevelCatalogue.Find(1641)!;
        game.Open(entry);
        var level = Level131.Instance;
        var before = level.Minutes;

        game.Hand.Press(Scenes.Find<Lv131_MinuteHand>()!);
        // Twenty-four full turns of the minute hand make one day, so the reading must return to
        // its starting value; the level is then solved to show it still can be.
        game.Hand.Turn(level.minuteHand, -24 * 360, degreesPerSecond: 2000);
        game.Hand.Release();

        Assert.Equal(before, level.Minutes);
        Sweep.Solve(game, entry);
    }

    [Fact]
    public void A_piece_near_two_board_points_lands_on_one()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1646)!);
        var level = Level173.Instance;
        var (piece, other) = (Scenes.FindNode("I")!.Get<Lv173_BlockShape>(), Scenes.FindNode("G")!.Get<Lv173_BlockShape>());
        var (first, second) = (level.points[0], level.points[2 * Lv173_Board.height]);
        // The second point now lies only 0.2 from the first, so a piece dropped there is close to
        // both.
        second.XY = first.XY + Vec2.Right * 0.2f;

        level.CheckNearTarget(first.XY, piece);
        first.X -= 5;
        level.CheckNearTarget(second.XY, other);
        game.Run(0.5f);

        Assert.Equal(0, Vec2.Distance(other.StartPos.XY, second.XY), 0.001f);
    }

    /// <summary>
    /// The piece is two columns wide and its second column is empty. Placed at column 5 it reaches
    /// column 6 and fits; at 6 it reaches column 7 and is refused.
    /// </summary>
    [Theory]
    [InlineData(5, 4, true)]
    [InlineData(6, 4, false)]
    public void A_layout_that_reaches_past_the_board_does_not_fit_even_where_it_covers_nothing(int column, int row, bool fits)
    {
        using var world = new TestWorld();
        using var building = World.Building();
        var node = new Node();
        var piece = node.Add(new Lv173_BlockShape
        {
            cols = [new([true]), new([false])],
            StartPos = node,
            spriteRenderer = node.Add<SortingGroup>(),
            sizeInit = Vec2.One,
            sizePickUp = Vec2.One,
        });
        var board = new Lv173_Board();
        board.OnInit();

        Assert.Equal(fits, board.CanPlaceBlock(column, row, piece));
    }
}

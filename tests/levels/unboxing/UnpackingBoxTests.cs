namespace Quorrel.Levels.Unboxing;

public class UnpackingBoxTests
{
    [Fact]
    public void A_box_whose_last_wave_is_empty_still_gives_out_every_piece_before_it_goes()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2801)!);
        var level = Scenes.Find<Level471>()!;
        var box = level.boxGifts[0];
        box.firstList.AddRange(box.finalList);
        box.finalList.Clear();
        game.RunUntil(() => !box.IsBlock, 5);

        for (var left = box.RemainingCount; left > 0; left--)
        {
            game.RunUntil(() => box.coll2d.Enabled, 2);
            game.Hand.Tap(box);
            game.RunUntil(() => box.RemainingCount < left, 2);
            Assert.True(box.Node.Active);
        }
        game.RunUntil(() => !box.Node.Active, 3);
        game.Run(0.5f);
        Assert.All(level.items, item => Assert.True(item.IsFloating));
    }

    /// <summary>
    /// The last piece may land on the emptied carton's edge and is drawn over it while it folds away: a press on that piece
    /// is the piece's, not the carton's, which takes no more taps.
    /// </summary>
    [Fact]
    public void A_press_on_the_last_piece_lying_over_the_folding_carton_takes_the_piece()
    {
        using var game = new GameSession();
        var box = OpenedBox(game, 2802);
        var last = Landings(game, box).Last();
        // Over the middle of the carton's upper edge, as the picture came to lie on one seed.
        var edge = box.coll2d.Bounds;
        last.Node.Position = new Vec3(edge.Center.X, edge.Max.Y - 0.1f, 0);
        last.UpdateFloatingAnchor();
        game.Run(0.05f);
        Assert.True(box.Node.Active && last.sprite.SortingOrder > 0);

        var at = Camera.Main.WorldToScreen(last.Node.Position).XY;
        Assert.Equal(last.Node, PointerRouter.ColliderAt(at));
    }

    /// <summary>
    /// The kitchen's worktop ends at the tiled wall, with the shelf and the window sill on it: a piece that came to rest up
    /// there would hang on the tiles or read as put away on the sill.
    /// </summary>
    [Fact]
    public void Every_piece_the_kitchen_carton_throws_comes_to_rest_on_the_worktop()
    {
        const float WorktopBack = 1.4f;
        foreach (var seed in new[] { 1, 2, 3, 4 })
        {
            using var game = new GameSession(seed);
            foreach (var piece in Landings(game, OpenedBox(game, 2801)))
            {
                var foot = piece.sprite.Bounds.Rect.Bottom;
                Assert.True(foot < WorktopBack, $"seed {seed}: {piece.Node.Name} rests with its foot at {foot}, on the wall over the worktop");
            }
        }
    }

    /// <summary>
    /// The kitchen's worktop is crowded with places: a piece that came to rest over one still empty, as the big chopping
    /// board did over the kettle's trivet, hides where something goes.
    /// </summary>
    [Fact]
    public void No_piece_of_the_kitchen_cartons_first_two_waves_comes_to_rest_over_a_place()
    {
        foreach (var seed in Enumerable.Range(1, 8))
        {
            using var game = new GameSession(seed);
            foreach (var piece in Landings(game, OpenedBox(game, 2801), most: 6))
            {
                var lying = piece.sprite.Bounds.Rect;
                foreach (var print in Scenes.All<PlaceMark>().Select(mark => mark.Node.Find<Renderer>()).Where(print => print is { IsRunning: true }))
                {
                    var over = Places.OverlapArea(lying, print!.Bounds.Rect);
                    Assert.True(over < 0.25f, $"seed {seed}: {piece.Node.Name} rests {over:0.00} over the place {print.Node.Name}");
                }
            }
        }
    }

    /// <summary>Opens a room and waits for its first carton to open to taps.</summary>
    private static PimOpenBox OpenedBox(GameSession game, int room)
    {
        game.Open(LevelCatalogue.Find(room)!);
        var box = Scenes.All<PimOpenBox>().First();
        game.RunUntil(() => !box.IsBlock, 8);
        game.Run(1);
        return box;
    }

    /// <summary>Taps the carton for one piece after another, up to a number, giving each once it has landed.</summary>
    private static IEnumerable<PimRoomItem> Landings(GameSession game, PimOpenBox box, int most = int.MaxValue)
    {
        List<PimRoomItem> landed = [];
        while (box.RemainingCount > 0 && landed.Count < most)
        {
            var left = box.RemainingCount;
            game.RunUntil(() => box.coll2d.Enabled, 2);
            game.Hand.Tap(box);
            game.RunUntil(() => box.RemainingCount < left, 2);
            game.Run(0.5f);
            var piece = Scenes.All<PimRoomItem>().Single(item => item.IsFloating && !landed.Contains(item));
            landed.Add(piece);
            yield return piece;
        }
    }

    [Theory]
    [InlineData(2801)]
    [InlineData(2808)]
    [InlineData(2810)]
    [InlineData(2811)]
    public void Every_piece_lands_at_a_random_point_of_the_view_less_the_margins_up_to_halfway_up_its_upper_half(int room)
    {
        List<Vec2> firsts = [];
        foreach (var seed in new[] { 1, 2, 3 })
        {
            using var game = new GameSession(seed);
            var box = OpenedBox(game, room);
            var camera = Camera.Main;
            var (middle, size, aspect) = (camera.Node.XY, camera.Size, Screen.Size.X / Screen.Size.Y);
            var area = Rect.FromCorners((middle.X - size * aspect + 1, box.startTf.LocalY + 2), (middle.X + size * aspect - 1, middle.Y + size / 2));
            List<PimRoomItem> landed = [];
            foreach (var piece in Landings(game, box, most: 4))
            {
                landed.Add(piece);
                // Floating bobs it a little above where it landed.
                Assert.True(area.Grown(0.1f).Contains(piece.Node.XY), $"seed {seed}: {piece.Node.Name} at {piece.Node.XY}, not within {area}");
            }
            firsts.Add(landed[0].Node.XY);
        }
        Assert.True(firsts.Zip(firsts.Skip(1)).All(pair => Vec2.Distance(pair.First, pair.Second) > 0.05f),
            $"The first piece lands at {string.Join(", ", firsts)} on seeds 1, 2 and 3.");
    }

    [Theory]
    [InlineData(2801, 0.3f)]
    [InlineData(2806, 0.38f)]
    [InlineData(2808, 0.35f)]
    [InlineData(2810, 0.35f)]
    [InlineData(2811, 0.3f)]
    public void A_piece_thrown_out_lands_after_its_rooms_flight(int room, float flight)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(room)!);
        var box = Scenes.All<PimOpenBox>().First();
        game.RunUntil(() => !box.IsBlock, 8);
        var piece = new[] { box.firstList, box.secondList, box.thirdList, box.finalList }.First(list => list.Count > 0)[0];
        var left = box.RemainingCount;
        game.Hand.Tap(box);
        game.RunUntil(() => box.RemainingCount < left, 2);

        game.Run(flight - 0.03f);
        Assert.False(piece.IsFloating);
        game.Run(0.06f);
        Assert.True(piece.IsFloating);
    }

    [Fact]
    public void A_tap_that_the_next_tap_cuts_off_gives_out_one_piece_not_two()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2801)!);
        var box = Scenes.Find<Level471>()!.boxGifts[0];
        game.RunUntil(() => !box.IsBlock, 5);
        game.Hand.Tap(box);
        game.RunUntil(() => box.coll2d.Enabled, 2);

        var left = box.RemainingCount;
        game.Hand.Tap(box, thenWait: 0.05f);
        game.Hand.Tap(box, thenWait: 0.6f);
        Assert.Equal(left - 1, box.RemainingCount);
    }

    [Fact]
    public void The_christmas_box_gives_out_the_tree_then_every_small_decoration_in_one_shuffled_wave_then_the_capybara()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2811)!);
        var box = Scenes.Find<PimLvXmasRoom>()!.boxGifts[0];

        // Three waves, as the room's box has: the tree; the three cups, two creams, three socks and two slippers; the capybara.
        Assert.Equal((1, 10, 0), (box.firstList.Count, box.secondList.Count, box.thirdList.Count));
        Assert.Single(box.finalList);
    }

    [Fact]
    public void The_wardrobe_room_box_gives_out_the_two_big_pieces_in_one_shuffled_wave_then_the_small_things_then_the_pig()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2808)!);
        var box = Scenes.Find<PlovarRoomLevel2>()!.boxGifts[0];

        // Three waves, as the room's box has: the bookcase and wardrobe; the shirt, bag, books, pillows and teddy; the pig.
        Assert.Equal(2, box.firstList.Count);
        Assert.NotEmpty(box.secondList);
        Assert.Empty(box.thirdList);
        Assert.Single(box.finalList);
    }

    [Fact]
    public void The_bathroom_box_gives_out_the_glass_and_lamps_then_every_small_thing_in_one_shuffled_wave()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2810)!);
        var box = Scenes.Find<PimPlovarRoomLevel4>()!.boxGifts[0];

        // No more than the room's box has: the big wave and one wave of all the small things.
        Assert.NotEmpty(box.firstList);
        Assert.Equal(box.RemainingCount - box.firstList.Count, box.secondList.Count);
        Assert.Empty(box.thirdList);
    }
}

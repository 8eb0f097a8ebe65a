/*
 * Checks the party table, level 1931: which dish takes which piece and where, how the pieces rain
 * in, and what the guiding hand shows. Tests of the dishes start from Open, which waits until the
 * rain is down, while tests of the fall or of many seeds build their own sessions. Pieces are
 * given to dishes by calling OnTake, and the outcome is read from targetLayer, prints and IsDone.
 * The hand is judged by FindPath, whose first entry is the point to grip and whose second is the
 * dish. Piece looks in the current scene, so a session must be open before it is called.
 */
using Marrowin;
using Marrowin.NewYear.PartySort;

namespace Quorrel.Levels.StepList;

public sealed class PartySortTests
{
    [Fact]
    public void A_stack_pushes_aside_a_piece_before_its_turn_and_builds_up_from_the_bottom()
    {
        using var game = Open();
        // The first entry of itemNames is the kind a stack wants next, so this is the stack still
        // waiting for its mat.
        var stack = Scenes.All<PlateStack>().First(stack => stack.itemNames[0] == ItemName.Platemat);
        var (mat, plate, towel) = (Piece(ItemName.Platemat), Piece(ItemName.Plate), Piece(ItemName.Towel));
        var before = plate.Node.Position;

        // The plate belongs to this stack but its turn comes after the mat, so it is refused and
        // moved half a unit away. The 2 below is a number of decimals, not a tolerance.
        Assert.False(stack.OnTake(plate));
        game.Run(0.5f);
        Assert.Equal(0.5f, Vec2.Distance(before.XY, plate.Node.Position.XY), 2);
        // An orange goes in a bowl, so a stack refuses it outright.
        Assert.False(stack.OnTake(Piece(ItemName.Orange)));

        Assert.True(stack.OnTake(mat));
        Assert.True(stack.OnTake(plate));
        // Two of the three layers are laid, which must not yet count as done.
        Assert.False(stack.IsDone);
        Assert.True(stack.OnTake(towel));
        Assert.True(stack.IsDone);
        // The groups run from the bottom up, so the order of taking decides the layer: mat in 0,
        // plate in 1, towel in 2.
        Assert.Equal([stack.groups[0], stack.groups[1], stack.groups[2]], [mat.targetLayer, plate.targetLayer, towel.targetLayer]);
    }

    [Fact]
    public void A_board_gives_the_nearest_free_spot_and_a_bowl_its_spots_in_order_until_none_is_left()
    {
        using var game = Open();
        var board = Scenes.All<PlateNear>().Single();
        // Copied before the board takes anything, so the indexes still name the same spots
        // afterwards.
        var spots = board.sortingGroups.ToList();
        var cheese = Piece(ItemName.Cheese);
        // Placed a tenth of a unit from the third spot, so a board that merely gave out its first
        // spot would fail.
        cheese.Node.Position = spots[2].Node.Position + new Vec3(0.1f, 0, 0);
        Assert.True(board.OnTake(cheese));
        Assert.Equal(spots[2], cheese.targetLayer);

        // A PlateNear also turns up as a PlateSort, so it has to be ruled out to get a bowl that
        // fills in order.
        var bowl = Scenes.All<PlateSort>().First(dish => dish is not PlateNear && dish.itemNames.Contains(ItemName.Orange));
        var first = bowl.sortingGroups[0];
        // Both prints are noted before the apple is taken, because taking it moves them.
        var (applePrint, orangePrint) = (bowl.prints[ItemName.Apple].XY, bowl.prints[ItemName.Orange].XY);
        // The swap checked below depends on this: the orange's print must lie on the first spot,
        // the one the apple is about to be given.
        Assert.Equal(first.Node.XY, orangePrint);
        var apple = Piece(ItemName.Apple);
        Assert.True(bowl.OnTake(apple));
        Assert.Equal(first, apple.targetLayer);
        Assert.False(bowl.OnTake(Piece(ItemName.Cheese)));
        // The apple took the orange's printed spot, so the orange's print moves to the spot left free.
        Assert.Equal(first.Node.XY, bowl.prints[ItemName.Apple].XY);
        Assert.Equal(applePrint, bowl.prints[ItemName.Orange].XY);
    }

    [Fact]
    public void A_string_of_fireworks_grows_the_pool_while_every_firework_still_burns()
    {
        using var game = Open();
        var strings = ((LevelStep_1)LevelControl.Ins!.LevelStep).newYearVFXs;
        // The strings share one pool, so its count covers the fireworks of them all.
        var pool = strings[0].vfx;
        strings[0].Play();
        game.Run(0.3f);
        // The second string starts 0.3 seconds after the first, while the first still burns, so
        // nothing can be used again. Strings of five and four points would need nine fireworks in
        // the pool.
        strings[1].Play();
        game.Run(1);

        Assert.Equal(strings[0].point.Length + strings[1].point.Length, pool.particles.Count);
        // Three seconds let both strings burn out. The third then finds enough idle fireworks, and
        // the pool must not grow.
        game.Run(3);
        strings[2].Play();
        game.Run(1);
        Assert.Equal(strings[0].point.Length + strings[1].point.Length, pool.particles.Count);
    }

    [Fact]
    public void While_the_lobster_falls_the_hand_waits_on_where_it_lands_in_sight_from_the_curtain_opening()
    {
        using var game = new GameSession();
        // Opened without the wait that Open adds, as the lobster has to be still in the air.
        game.Open(LevelCatalogue.Find(1931)!);
        var guide = Assert.Single(Scenes.All<GuideHand>());
        var hand = guide.Node.Get<SpriteRenderer>();
        var lobster = Piece(ItemName.Lobster_1);
        // The landing spot is known while the piece falls, and that is what the hand has to go by.
        var spot = lobster.LandsAt!.Value;
        var platter = Scenes.All<Plate>().Single(dish => dish.itemNames.Contains(ItemName.Lobster_1));
        for (var t = 0f; t < 0.5f; t += 0.05f)
        {
            game.Run(0.05f);
            // The rule holds only during the fall, so the watch ends as soon as the lobster is
            // down.
            if (lobster.HasLanded)
                break;
            // Below the middle of the spot, not on the lobster still in the air.
            var path = guide.FindPath!();
            Assert.Equal(spot.X, path[0].X, 2);
            Assert.InRange(path[0].Y, spot.Y - 0.6f, spot.Y);
            Assert.Equal(platter.Node, path[1]);
            // The hand is allowed most of the half second to fade in before it must be nearly
            // opaque.
            if (t >= 0.45f)
                Assert.True(hand.Alpha > 0.9f, $"The hand is not in sight at {t:0.00} s.");
        }
    }

    [Fact]
    public void The_hand_shows_a_piece_clear_of_the_heap_whose_dish_takes_it_now()
    {
        using var game = Open();
        var guide = Assert.Single(Scenes.All<GuideHand>());
        // Once the lobster that lands on top is laid, the hand chooses among the rest.
        var lobsters = Scenes.All<Plate>().Single(dish => dish.itemNames.Contains(ItemName.Lobster_1));
        Assert.True(lobsters.OnTake(Piece(ItemName.Lobster_1)));
        game.Run(0.5f);
        // A piece that a dish has taken has its collider off, so this leaves out the lobster just
        // laid.
        var pieces = Scenes.All<ItemSort>().Where(piece => piece.collider is { Enabled: true }).ToList();
        // Packs the pieces in rows of eight, 0.45 apart across and 0.4 down, so that they crowd
        // each other. Piece 9, for example, has column 1 and row 1 and goes to (-1.15, 3.5).
        foreach (var (i, piece) in pieces.Index())
            piece.Node.XY = new Vec2(-1.6f + i % 8 * 0.45f, 3.9f - i / 8 * 0.4f);
        // The plate lies as clear as the orange, at the heap's lower edge, but the mat must go on its dish before it.
        var (plate, orange) = (Piece(ItemName.Plate), Piece(ItemName.Orange));
        (plate.Node.XY, orange.Node.XY) = (new Vec2(-2.2f, 2.45f), new Vec2(1.9f, 2.45f));

        var path = guide.FindPath!();
        var bowl = Scenes.All<PlateSort>().Single(dish => dish.itemNames.Contains(ItemName.Orange));
        // Everything after the grip point must be the bowl alone.
        Assert.Equal([bowl.Node], path[1..]);
        Assert.Equal(orange.Node.X, path[0].X, 2);
        // The grip lies a little below the orange's middle, by 0.05 to 0.4 units.
        Assert.InRange(orange.Node.Y - path[0].Y, 0.05f, 0.4f);
    }

    [Fact]
    public void Each_piece_falls_half_a_second_after_a_wait_of_up_to_a_second_turning_six_degrees_a_frame()
    {
        using var game = new GameSession(1);
        // Watched from under the opening's cover, which lifts only once the last piece is down.
        GameBoot.Start(new() { Level = 1931 });
        // The cells kept for the hand are filled in when the landing places are dealt, so they
        // serve as the sign that the rain is set.
        game.RunUntil(() => Scenes.All<LevelStep_1>().Any(step => step.handCells.Length > 0), what: "the dinner begins to fall");
        var pieces = Scenes.All<ItemSort>().Select(piece => piece.Node).ToList();
        // For each piece, moved lists the frames in which its position changed, so its first and
        // last entries bound the fall.
        var (last, moved) = (pieces.Select(piece => piece.Position).ToList(), pieces.Select(_ => new List<int>()).ToList());
        var turns = pieces.Select(_ => 0f).ToList();
        var lifted = -1;
        // 150 frames are 2.5 seconds, which covers the longest wait of one second and the
        // half-second fall with a second to spare.
        for (var frame = 0; frame < 150; frame++)
        {
            // Angles are read before the frame runs, so each difference is one frame's turn.
            // Summing these keeps the full turn, which comparing only start and end angles could
            // lose by wrapping round.
            var angles = pieces.Select(piece => piece.Angle).ToList();
            game.Run(1 / 60f);
            if (lifted < 0 && !TransitionManager.IsRunning)
                lifted = frame;
            for (var i = 0; i < pieces.Count; i++)
            {
                if (pieces[i].Position != last[i])
                    moved[i].Add(frame);
                last[i] = pieces[i].Position;
                turns[i] += Maths.AngleDelta(angles[i], pieces[i].Angle);
            }
        }
        // Each falls for half a second, turning as it falls and only then; those already falling as the watch began aside.
        var seen = Enumerable.Range(0, pieces.Count).Where(i => moved[i].Count > 0 && moved[i][0] > 0).ToList();
        // Guards the checks below against passing on a handful of pieces: of 24, at least 16 must
        // be seen from the start of their fall.
        Assert.True(seen.Count >= pieces.Count * 2 / 3, $"Only {seen.Count} pieces were seen to fall.");
        // A piece that never moved has no last frame, so 0 stands in, as Max would throw on an
        // empty list. A cover that never lifts leaves -1 and fails too.
        Assert.True(lifted > pieces.Max(piece => moved[pieces.IndexOf(piece)].DefaultIfEmpty(0).Max()), $"The cover lifted at frame {lifted}, before the last piece was down.");
        // Half a second is 30 frames, counted with both ends: moving from frame 12 to frame 41
        // gives 41 - 12 + 1 = 30.
        Assert.All(seen, i => Assert.InRange(moved[i][^1] - moved[i][0] + 1, 27, 31));
        // The last 6 is a tolerance in degrees, one frame's turn. A fall of 30 frames must turn
        // 180 degrees, so 174 to 186 passes.
        Assert.All(seen, i => Assert.Equal(6f * (moved[i][^1] - moved[i][0] + 1), turns[i], 6f));
        // The waits spread over the second: the last begin to fall long after the first.
        Assert.True(seen.Max(i => moved[i][0]) - seen.Min(i => moved[i][0]) > 12, "The pieces all fall at once.");
        Assert.All(Scenes.All<ItemSort>(), piece => Assert.InRange(piece.OrderLayer, 0, 39));
    }

    [Fact]
    public void The_rain_lands_upright_in_rows_over_the_table_apart_and_clear_of_the_dishes_with_room_for_the_hand_on_the_lobster_on_thirty_seeds()
    {
        var range = Rect.FromCorners((-2, -3.6f), (2, 4));
        // These gather results over all the seeds and are judged after the loop, so one run
        // reports every heap it met.
        List<Vec2> firsts = [], leads = [];
        List<string> heaped = [];
        for (var seed = 1; seed <= 30; seed++)
        {
            // Declared inside the loop so that each session is disposed before the next seed opens
            // its own.
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(1931)!);
            // One second of waiting and half a second of falling, with a tenth to spare.
            game.Run(1.6f);
            var pieces = Scenes.All<ItemSort>().ToList();
            Assert.All(pieces, piece => Assert.False(piece.Node.IsTweening, $"Seed {seed}: the {piece.Node.Name} still falls."));
            // The thousandth added to the range only absorbs rounding at its edges.
            Assert.All(pieces, piece => Assert.True(range.Grown(0.001f).Contains(piece.Node.XY), $"Seed {seed}: the {piece.Node.Name} lands at {piece.Node.XY}."));
            firsts.Add(pieces[0].Node.XY);
            leads.Add(Piece(ItemName.Lobster_1).Node.XY);
            // They wait in rows: each near the middle of a cell of its own, and the cells under the lobster left for the hand.
            var step = Assert.Single(Scenes.All<LevelStep_1>());
            // FindIndex gives -1 for a piece that lies within Reach of no cell, and the next check
            // looks for that value.
            var taken = pieces.Select(piece => Array.FindIndex(step.cells, cell => Vec2.Distance(cell, piece.Node.XY) < LevelStep_1.Reach)).ToList();
            // Three rules in one: each piece has a cell, no two share one, and none sits in a cell
            // kept for the hand.
            Assert.True(!taken.Contains(-1) && taken.Distinct().Count() == pieces.Count && !taken.Intersect(step.handCells).Any(),
                $"Seed {seed}: the pieces do not each lie in a cell of their own: {string.Join(", ", taken)}");
            // Each lands upright, give or take the frames of its fall: a lobster claws up, a drumstick bone down.
            Assert.All(pieces, piece => Assert.True(MathF.Abs(Maths.AngleDelta(0, piece.Node.Angle)) <= 30,
                $"Seed {seed}: the {piece.Node.Name} lands turned {piece.Node.Angle}."));
            // No dish is hidden: none has its middle under a piece.
            var dishes = Scenes.All<Plate>().ToList();
            var over = pieces.SelectMany(piece => dishes.Where(dish => piece.Node.Get<Collider2D>().Contains(dish.Node.XY))
                .Select(dish => $"the {piece.Node.Name} over the {dish.Node.Name}")).ToList();
            Assert.True(over.Count == 0, $"Seed {seed}: pieces land over dishes: {string.Join("; ", over)}");
            // None lies mostly hidden under those over it, and no dish under the pieces.
            var shapes = pieces.Select(piece => (Piece: piece, Shape: piece.Node.Get<Collider2D>())).ToList();
            foreach (var (piece, shape) in shapes)
            {
                // Equal layers count as covering, so two overlapping pieces on the same layer each
                // count as hidden by the other. That is the stricter reading, as the order between
                // them is not told by the layer.
                var hidden = Hidden.Share(shape, shapes.Where(over => over.Piece != piece && over.Piece.OrderLayer >= piece.OrderLayer).Select(over => over.Shape));
                if (hidden > 0.5f)
                    heaped.Add($"seed {seed}: the {piece.Node.Name} is {hidden:P0} hidden");
            }
            foreach (var dish in dishes)
            {
                // Every piece counts against a dish, whatever its layer.
                var hidden = Hidden.Share(dish.Node.Get<Collider2D>(), shapes.Select(over => over.Shape));
                if (hidden > 0.5f)
                    heaped.Add($"seed {seed}: the {dish.Node.Name} is {hidden:P0} hidden");
            }
            // The lobster shown first lies clear of the rest, and so does the hand on it.
            var lobster = Piece(ItemName.Lobster_1);
            var under = lobster.Node.Get<Collider2D>().Bounds.Rect;
            // Only the lobster's middle has to be clear; another piece may still overlap its edge.
            Assert.All(pieces.Where(piece => piece != lobster), piece => Assert.False(piece.Node.Get<Collider2D>().Contains(lobster.Node.XY),
                $"Seed {seed}: the {piece.Node.Name} lies over the lobster."));
            var path = Assert.Single(Scenes.All<GuideHand>()).FindPath!();
            Assert.True(path.Length == 2 && lobster.Node.Get<Collider2D>().Contains(path[0].XY), $"Seed {seed}: the hand does not take the lobster.");
        }
        Assert.True(heaped.Count == 0, $"Heaped: {string.Join("; ", heaped)}");
        // More than 25 of the 30 seeds must put the first piece somewhere new, which shows that
        // the seed really changes the layout.
        Assert.True(firsts.Distinct().Count() > 25, "The pieces land where they did before.");
        // The lobster shown first is drawn over the range as the rest are, not kept to one spot for the hand.
        var spread = Rect.FromCorners((leads.Min(at => at.X), leads.Min(at => at.Y)), (leads.Max(at => at.X), leads.Max(at => at.Y)));
        // The whole range is 4 wide and 7.6 high, so the lobster has to roam over most of the
        // width and more than half of the height.
        Assert.True(spread.Width > 3 && spread.Height > 4, $"The lobster lands only over {spread}.");
    }

    [Fact]
    public void The_hand_shows_a_piece_whose_place_on_its_dish_is_in_sight_on_eight_seeds()
    {
        for (var seed = 1; seed <= 8; seed++)
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(1931)!);
            game.Run(2.5f);
            var pieces = Scenes.All<ItemSort>().ToList();
            var path = Assert.Single(Scenes.All<GuideHand>()).FindPath!();
            // The path gives a point and not the piece, so the piece is worked out from it. The
            // grip sits below the middle, hence the wide radius of 0.6 and the choice by the
            // smallest sideways distance.
            var piece = pieces.Where(piece => Vec2.Distance(piece.Node.XY, path[0].XY) < 0.6f).MinBy(piece => MathF.Abs(piece.Node.X - path[0].X))!;
            // Where the piece would go depends on the dish: a bowl or board shows it by a print,
            // an untouched stack begins at its lowest group, and a plain plate uses the piece's
            // own target.
            var at = Scenes.All<Plate>().Single(dish => dish.Node == path[1]) switch
            {
                PlateSort sort => sort.prints[piece.ItemName].XY,
                PlateStack stack => stack.groups[0].Node.XY,
                _ => piece.targetLayer.Node.XY,
            };
            // The piece itself is left out, since picking it up uncovers whatever it lies on.
            var over = pieces.Where(other => other != piece && other.Node.Get<Collider2D>().Contains(at)).Select(other => other.Node.Name).ToList();
            Assert.True(over.Count == 0, $"Seed {seed}: the {piece.Node.Name}'s place lies under {string.Join(", ", over)}.");
        }
    }

    [Fact]
    public void Two_dozen_pieces_rain_in_to_their_shadows_alone_with_no_mark_or_copy_over_the_dishes()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1931)!);
        game.Run(0.1f);
        // Keyed by owner, which also checks the pairing: two shadows for one piece would throw
        // here, and a piece without one would throw at the lookup below.
        var cues = Scenes.All<LandingShadow>().ToDictionary(cue => cue.Owner);
        foreach (var piece in Scenes.All<ItemSort>())
        {
            var cue = cues[piece];
            Assert.True(piece.LandsAt is { } && cue.Mark is null && cue.Coming is null, $"{piece.ItemName} crowds its spot with a mark or copy.");
        }
    }

    [Fact]
    public void The_rain_comes_down_from_under_the_buttons_band_and_behind_the_capybaras_face_and_lies_whole_once_landed()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1931)!);
        var view = Camera.Main.View;
        var face = Scenes.Find<Onlooker>()!.Node.XY;
        var masks = Scenes.All<SpriteMask>().Select(mask => mask.Bounds.Rect).ToList();
        // One mask over the band from under the buttons up past where the rain starts, one over the face.
        Assert.Contains(masks, mask => mask.Left <= view.Left && mask.Right >= view.Right && mask.Bottom < view.Top - 1 && mask.Top > view.Top + 10);
        Assert.Contains(masks, mask => mask.Left < face.X && mask.Right > face.X && mask.Bottom > face.Y);
        var pieces = Scenes.All<ItemSort>().ToList();
        // Each look comes before the game runs on, so the moment of opening is checked as well.
        for (var t = 0f; t < 2.5f; t += 0.05f)
        {
            foreach (var piece in pieces)
            {
                // Masking.Outside draws a renderer only where no mask lies, which is what hides a
                // falling piece behind the band and the face. Every renderer below the piece needs
                // it, or a part would show through.
                var cut = piece.Node.AllBelow<Renderer>().All(look => look.Masking == Masking.Outside);
                // Once landed the rule turns round: no renderer may still be masked, or a piece
                // lying under a mask would be cut.
                Assert.True(piece.HasLanded ? !piece.Node.AllBelow<Renderer>().Any(look => look.Masking != Masking.None) : cut,
                    $"{piece.ItemName} at {t:0.00} s, landed {piece.HasLanded}");
            }
            game.Run(0.05f);
        }
        // Without this, a piece that never landed would pass the loop on its falling half alone.
        Assert.All(pieces, piece => Assert.True(piece.HasLanded));
    }

    [Fact]
    public void Every_piece_lands_whole_on_the_cloth_and_none_on_the_wall_or_the_capybara_on_thirty_seeds()
    {
        List<string> off = [];
        for (var seed = 1; seed <= 30; seed++)
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(1931)!);
            game.Run(2.5f);
            // The cloth's top, where its hem meets the wall: the highest length of it.
            var edge = Scenes.All<SpriteRenderer>().Where(look => look.Sprite?.Name.EndsWith("cloth") == true).Max(look => look.Bounds.Max.Y);
            // The boxes of all the capybara's renderers are joined into one, so gaps between its
            // parts count as capybara too.
            var capybara = Scenes.Find<Onlooker>()!.Node.AllBelow<Renderer>().Select(look => look.Bounds.Rect).Aggregate((a, b) => a.Union(b));
            foreach (var piece in Scenes.All<ItemSort>())
            {
                var area = piece.Node.Find<Collider2D>()!.Bounds.Rect;
                // The top of the collider's box is compared, so the whole piece must be below the
                // edge and not just its middle.
                if (area.Top > edge)
                    off.Add($"seed {seed}: the {piece.Node.Name} reaches {area.Top:0.00} over the cloth's edge {edge:0.00}");
                // The box is shrunk by a tenth on each side, so a piece that barely touches the
                // capybara is let off.
                if (area.Grown(-0.1f).Overlaps(capybara))
                    off.Add($"seed {seed}: the {piece.Node.Name} lies on the capybara");
            }
        }
        Assert.True(off.Count == 0, string.Join("; ", off));
    }

    /// <summary>
    /// Several pieces can share a kind, and this gives the first the scene lists. It throws if
    /// there is none.
    /// </summary>
    private static ItemSort Piece(ItemName kind) => Scenes.All<ItemSort>().First(piece => piece.ItemName == kind);

    /// <summary>
    /// The table with its rain already down: 2.5 seconds outlast the longest wait and fall, 1.5
    /// together. The caller owns the session and has to dispose it.
    /// </summary>
    private static GameSession Open()
    {
        var game = new GameSession();
        game.Open(LevelCatalogue.Find(1931)!);
        game.Run(2.5f);
        return game;
    }
}

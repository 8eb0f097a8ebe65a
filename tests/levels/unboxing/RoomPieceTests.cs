/*
 * Plays single rooms to check how pieces, places, doors and boxes answer to touch. Most tests open
 * a scene by number, empty its box with Unpacking and drag pieces by hand, then read IsCorrect
 * after a short run, because a dropped piece needs some frames to settle. Others look only at how
 * the scene is drawn or laid out. Each test opens and disposes its own session.
 */
namespace Quorrel.Levels.Unboxing;

public class RoomPieceTests
{
    [Theory]
    [InlineData(2801)]
    [InlineData(2810)]
    public void The_unseen_area_over_the_stove_or_the_tub_lets_a_press_through_to_what_lies_there(int scene)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(scene)!);
        game.Run(0.5f);
        // The duck that goes in the tub waits out of sight, but the tub's area is there from the start.
        var areas = Scenes.All<PimPanItem>().Select(pan => pan.rangeCheck)
            .Concat(Scenes.All<PimCapyDuck>(includeInactive: true).Select(duck => duck.rangeCheck)).ToList();
        // Without this check a scene with no such area would pass the loop untested.
        Assert.NotEmpty(areas);
        // Asks the router what a press at the area's middle would hit. Anything but the area
        // itself will do, even nothing.
        foreach (var area in areas)
            Assert.NotEqual(area.Node, PointerRouter.ColliderAt(Camera.Main.WorldToScreen(area.Bounds.Center).XY));
    }

    /// <summary>
    /// Every room's places are printed as pale, nearly grey ghosts with a soft rim, whatever inks its scene names: in its
    /// own strong inks a place reads as furniture already standing there.
    /// </summary>
    [Theory]
    [InlineData(2802)]
    [InlineData(2803)]
    [InlineData(2805)]
    [InlineData(2807)]
    [InlineData(2811)]
    public void A_place_is_printed_pale_and_nearly_grey_in_every_room(int scene)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(scene)!);
        game.Run(0.5f);
        // Inactive marks are included, but only prints drawn with the rimmed shader are judged.
        var prints = Scenes.All<PlaceMark>(includeInactive: true).Select(mark => mark.Node.Get<SpriteRenderer>())
            .Where(print => print.Material?.Shader == Shaders.RimmedFill).ToArray();
        Assert.NotEmpty(prints);
        Assert.All(prints, print =>
        {
            // The hue is dropped. A saturation near 0 means grey and a value near 1 means light,
            // so white passes as an ink while a pure blue, with saturation 1, fails.
            var (_, inkGrey, inkLight) = print.Material!.GetColor("_FillColor").ToHsv();
            var (_, rimGrey, rimLight) = print.Material.GetColor("_RimColor").ToHsv();
            Assert.InRange(inkGrey, 0, 0.075f);
            Assert.InRange(inkLight, 0.895f, 1);
            Assert.InRange(rimGrey, 0, 0.145f);
            // The rim has to be darker than the fill, whose value starts at 0.895, yet not black.
            Assert.InRange(rimLight, 0.635f, 0.805f);
        });
    }

    /// <summary>The cat's bed let go across the carton is drawn over it, so a press there takes the bed and leaves the carton shut.</summary>
    [Fact]
    public void A_piece_left_lying_across_the_box_is_taken_again_there()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2807)!);
        var level = Scenes.Find<Level493>()!;
        var (hand, box) = (game.Hand, level.boxGifts[0]);
        var bed = level.items[1];
        hand.WaitUntil(() => !box.IsBlock);
        // The box gives out its pieces tap by tap, so it is tapped until the bed is out and ready
        // to be taken.
        while (!bed.IsFloating)
        {
            hand.WaitUntil(() => box.coll2d.Enabled);
            hand.Tap(box);
            hand.Wait(1);
        }
        var middle = box.coll2d.Bounds.Center.XY;
        hand.Drag(bed, to: middle + (0.3f, 0.1f));
        hand.WaitUntil(() => bed.IsFloating);
        Assert.False(bed.IsCorrect);
        // Counted after the bed is down, so that a press reaching the box instead of the bed would
        // show as a lower number.
        var left = box.RemainingCount;

        // The two overlap here, so the router must choose the bed's collider over the carton's.
        Assert.Same(bed.coll2d.Node, PointerRouter.ColliderAt(Camera.Main.WorldToScreen(bed.Node.Position).XY));
        hand.Drag(bed, to: bed.placeholders[0]);
        hand.WaitUntil(() => bed.IsCorrect, 1);
        Assert.Equal(left, box.RemainingCount);
    }

    [Fact]
    public void A_pillow_is_refused_beside_another_and_taken_once_that_one_has_gone()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2808)!);
        var level = Scenes.Find<PlovarRoomLevel2>()!;
        Unpacking.Empty(game.Hand, level.boxGifts[0]);
        game.Run(0.5f);
        // First and Last must be two different pillows, so the room needs at least two.
        var (first, second) = (level.items.OfType<PimPillowItem>().First(), level.items.OfType<PimPillowItem>().Last());
        var place = first.placeholders[0];

        // The other pillow left loose just above the place, out of reach of both places.
        game.Hand.Drag(second, to: place.XY + (0, 0.6f));
        game.Run(0.5f);
        Assert.False(second.IsCorrect);
        // This one is let go 0.2 above the place and the loose one lies 0.6 above it, so only 0.4
        // separates them, and that nearness is what gets it refused.
        game.Hand.Drag(first, to: place.XY + (0, 0.2f));
        game.Run(0.5f);
        Assert.False(first.IsCorrect);

        // The second pillow takes the other place, which clears the way for the first.
        game.Hand.Drag(second, to: second.placeholders[1]);
        game.Run(0.5f);
        Assert.True(second.IsCorrect);
        game.Hand.Drag(first, to: place);
        game.Run(0.5f);
        Assert.True(first.IsCorrect);
    }

    /// <summary>
    /// The kitchen's pot and kettle share the ring and the trivet; the nursery's ball and duck, the family room's book
    /// and board game, and the playroom's console and shoes share cubbies.
    /// </summary>
    [Theory]
    [InlineData(2801)]
    [InlineData(2803)]
    [InlineData(2807)]
    [InlineData(2809)]
    public void A_shared_place_loses_its_print_once_a_piece_of_another_shape_takes_it(int scene)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(scene)!);
        var level = Scenes.Find<RoomLevel>()!;
        // The playroom's box opens once its papers are in the bin.
        var papers = (level as PimPlovarRoomLevel3)?.trashes ?? [];
        // Only the playroom has papers. For other rooms the cast gives null, the list is empty and
        // the loop does nothing.
        foreach (var paper in papers.OrderByDescending(paper => paper.spriteRenderer.SortingOrder))
        {
            game.Hand.WaitUntil(() => paper.coll2d.Enabled);
            game.Hand.Drag(paper, to: paper.target);
        }
        Unpacking.Empty(game.Hand, level.boxGifts[0]);
        game.Run(0.5f);
        // Groups pieces by their first slot and takes the first group whose sprites differ. First
        // throws if a room has no such shared place.
        var sharing = level.items.OfType<PimRoomItemWithSlot>().GroupBy(item => item.slots[0])
            .First(group => group.Select(item => ((SpriteRenderer)item.sprite).Sprite!.Name).Distinct().Count() > 1).ToArray();
        var slots = sharing[0].slots;
        var prints = Scenes.All<PlaceMark>().Select(mark => mark.Node.Get<SpriteRenderer>()).ToArray();
        // The renderers are gathered once, but Enabled is read at each call, so a print switched
        // off later is noticed. A print belongs to a slot when it lies within 0.6 of it.
        bool Printed(PimSlotItemSort slot) => prints.Any(print => print.Enabled && Vec2.Distance(print.Node.XY, slot.Node.XY) < 0.6f);
        Assert.All(slots, slot => Assert.True(Printed(slot)));

        // Taken in the reverse order of the prints, so that some piece goes where another's print is.
        foreach (var (piece, slot) in sharing.OrderByDescending(item => item.sprite.SortingOrder).Zip(slots.Reverse()))
        {
            game.Hand.WaitUntil(() => piece.IsFloating);
            game.Hand.Drag(piece, to: slot.Node);
            game.Run(0.5f);
            Assert.True(piece.IsCorrect);
            // The print must go even when the piece put here is not the one it shows.
            Assert.False(Printed(slot));
        }
    }

    [Fact]
    public void A_kettle_or_a_pot_let_go_a_little_above_its_print_is_set_down_there()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2801)!);
        var level = Scenes.Find<RoomLevel>()!;
        Unpacking.Empty(game.Hand, level.boxGifts[0]);
        game.Run(0.5f);
        // The pattern matches exactly two slotted pieces, the pot before the kettle in the level's
        // list, and throws for any other number.
        var (pot, kettle) = (level.items.OfType<PimRoomItemWithSlot>().ToArray() is [var p, var k] ? (p, k) : throw new InvalidOperationException());
        // The kettle over its print on the trivet, the pot over its print on the hob's ring, each a third of a unit high.
        foreach (var (piece, print) in new[] { (kettle, kettle.placeholders[1]), (pot, pot.placeholders[0]) })
        {
            // A piece can be taken only once it floats, so each drag waits for that.
            game.Hand.WaitUntil(() => piece.IsFloating);
            game.Hand.Drag(piece, to: print.XY + (0, 0.3f), exact: true);
            game.Run(0.5f);
            Assert.True(piece.IsCorrect, $"the {piece.Node.Name} let go just above its print stayed loose");
        }
    }

    [Fact]
    public void A_piece_carried_quickly_to_its_place_and_held_still_there_catches_up_with_the_finger_and_goes_in()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2804)!);
        var level = Scenes.Find<RoomLevel>()!;
        Unpacking.Empty(game.Hand, level.boxGifts[0]);
        game.Run(0.5f);
        var chair = level.items.First(item => item.Node.Name.Contains("chair"));
        game.Hand.WaitUntil(() => chair.IsFloating);
        game.Hand.Press(chair);
        // A flick of a few frames, then the finger rests on the place before letting go.
        game.Hand.MoveTo(chair.placeholders[0], speed: 9000);
        // The piece trails behind the fast finger. This rest gives it time to arrive, and without
        // it the drop would happen short of the place.
        game.Hand.Wait(0.4f);
        // Measured before the release, since letting go may move the chair. It serves only the
        // failure message.
        var gap = Vec2.Distance(chair.Node.XY, chair.placeholders[0].XY);
        game.Hand.Release();
        game.Run(0.5f);
        Assert.True(chair.IsCorrect, $"the chair stayed {gap:0.00} short of the finger resting on its place");
    }

    [Fact]
    public void What_goes_in_the_wardrobe_goes_in_only_while_its_door_stands_open()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2808)!);
        var level = Scenes.Find<PlovarRoomLevel2>()!;
        Unpacking.Empty(game.Hand, level.boxGifts[0]);
        game.Run(0.5f);
        // The rest is put away first, so that loose pieces do not lie over the ones for the
        // wardrobe.
        Unpacking.PutAway(game.Hand, level.items.Where(item => item is not PimItemInsideFridge));
        // Picks the piece drawn on top, by sorting order and then by sibling index, so that a
        // press on it is not caught by another.
        var inside = level.items.OfType<PimItemInsideFridge>().OrderByDescending(item => item.sprite.SortingOrder)
            .ThenByDescending(item => item.Node.SiblingIndex).First();
        var door = inside.doorControl;
        game.Run(0.5f);

        // The door has not been tapped yet, so this drop must be refused. The same drag after the
        // tap must succeed, which leaves the door as the only difference.
        game.Hand.Drag(inside, to: inside.placeholders[0].XY);
        game.Run(0.5f);
        Assert.False(inside.IsCorrect);
        game.Hand.Tap(door.colls[0]);
        game.Run(0.3f);
        Assert.Equal(PimFridgeDoorState.Open, door.State);
        game.Hand.Drag(inside, to: inside.placeholders[0].XY);
        game.Run(0.5f);
        Assert.True(inside.IsCorrect);
    }

    [Fact]
    public void The_playroom_box_stays_shut_until_every_paper_is_in_the_bin()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2809)!);
        var level = Scenes.Find<PimPlovarRoomLevel3>()!;
        var left = level.box.RemainingCount;
        game.RunUntil(() => level.trashes[0].coll2d.Enabled, 5);

        // The tap comes while the papers still lie about, and the count below must not change.
        game.Hand.Tap(level.box, thenWait: 1);
        Assert.Equal(left, level.box.RemainingCount);
        foreach (var paper in level.trashes.OrderByDescending(paper => paper.spriteRenderer.SortingOrder))
            game.Hand.Drag(paper, to: paper.target);
        Assert.All(level.trashes, paper => Assert.True(paper.IsDone));
        // The box is unblocked some time after the last paper is binned, so the tap has to wait
        // for it.
        game.RunUntil(() => !level.box.IsBlock, 4);
        game.Hand.Tap(level.box, thenWait: 1);
        // One tap takes out exactly one piece.
        Assert.Equal(left - 1, level.box.RemainingCount);
    }

    [Fact]
    public void The_television_never_shows_one_colour_twice_running()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2809)!);
        var screen = Scenes.Find<PimDisplayTVScreen>()!;
        var seen = new List<Color>();
        for (var i = 0; i < 60; i++)
        {
            // Called directly, so the 60 changes need no game time.
            screen.LoopChangeColor();
            seen.Add(screen.gameOver.Color);
        }
        // Pairs each colour with the next one, 59 pairs from 60 colours, and no pair may match.
        Assert.All(seen.Zip(seen.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
        // Every listed colour must turn up, which also means that the list holds no colour twice.
        Assert.Equal(screen.colors.Length, seen.Distinct().Count());
    }

    [Fact]
    public void The_mirror_glass_goes_on_the_shut_cabinet_and_hides_while_it_stands_open()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2810)!);
        var level = Scenes.Find<PimPlovarRoomLevel4>()!;
        Unpacking.Empty(game.Hand, level.boxGifts[0]);
        game.Run(0.5f);
        var glass = level.items.OfType<PimMirrorGlass>().Single();
        var cabinet = glass.mirrorFrame;
        // Whatever lies over the glass and goes in freely is put away first, so that the glass can be taken.
        Unpacking.PutAway(game.Hand, level.items.Where(item => item.sprite.SortingOrder > glass.sprite.SortingOrder && item is not PimIndividualBox and not PimBottleShampoo and not PimItemBehindBathCurtain));

        game.Hand.Tap(cabinet, thenWait: 0.3f);
        Assert.Equal(PimMirrorFrameState.Open, cabinet.State);
        // With the cabinet open the glass must be refused, even though it is dropped right on its
        // place.
        game.Hand.Drag(glass, to: glass.placeholders[0]);
        game.Run(0.5f);
        Assert.False(glass.IsCorrect);

        game.Hand.Tap(cabinet, thenWait: 0.3f);
        // The second tap has shut the cabinet, so the same glass now goes in.
        Unpacking.Put(game.Hand, glass);
        Assert.True(glass.IsCorrect);
        game.Hand.Tap(cabinet, thenWait: 0.3f);
        // Once placed, the glass follows the cabinet: it is inactive while the door is open and
        // active again when it is shut.
        Assert.False(glass.Node.Active);
        game.Hand.Tap(cabinet, thenWait: 0.3f);
        Assert.True(glass.Node.Active);
    }

    /// <summary>Rooms played in a view wider than the usual, and one played in the usual view.</summary>
    [Theory]
    [InlineData(2801)]
    [InlineData(2802)]
    [InlineData(2806)]
    [InlineData(2808)]
    [InlineData(2811)]
    public void A_held_piece_goes_down_to_just_over_the_floor_of_the_view_the_room_is_played_in_and_reaches_each_of_its_places(int room)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(room)!);
        var box = Scenes.All<PimOpenBox>().First();
        // The lowest point is read only after the box is unblocked and the view has had half a
        // second more to settle.
        game.RunUntil(() => !box.IsBlock, 8);
        game.Run(0.5f);
        var camera = Camera.Main;
        // Size is half the height of the view, so taking it from the camera's centre gives the
        // bottom edge. A camera at 0 with size 9.98 has its floor at -9.98.
        var floor = camera.Node.Y - camera.Size;

        foreach (var piece in Scenes.All<PimRoomItem>())
        {
            Assert.InRange(piece.minY, floor, floor + 0.5f);
            // A place below minY could never be reached by a held piece.
            Assert.All(piece.placeholders, place => Assert.True(place.XY.Y >= piece.minY,
                $"{piece.Node.Name} is held no lower than {piece.minY}, over its place at {place.XY}"));
        }
    }

    /// <summary>
    /// The kitchen's worktop, hob and wall places, and the Christmas table's saucers and tree, are ringed in dashes.
    /// </summary>
    [Theory]
    [InlineData(2801, 7)]
    [InlineData(2811, 6)]
    public void Each_dashed_ring_round_a_place_goes_once_a_piece_is_put_within_it(int room, int ringed)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(room)!);
        var level = Scenes.Find<RoomLevel>()!;
        var rings = Scenes.All<LineRenderer>().Where(line => line.Node.Name == "place-ring").ToList();
        Assert.Equal(ringed, rings.Count);
        Unpacking.Empty(game.Hand, level.boxGifts[0]);
        game.Run(0.5f);

        // Emptying the box must not remove any ring; only placing a piece may.
        Assert.All(rings, ring => Assert.True(ring.Node.IsActiveInScene));
        // Tests whether the item's point lies in the ring's ellipse, taking the largest X and Y of
        // its points as half axes. With half axes 2 and 1, an offset of (1, 0.5) gives 0.25 + 0.25
        // and is inside, while (2, 1) gives 2 and is outside.
        bool Within(LineRenderer ring, PimRoomItem item)
        {
            var half = new Vec2(ring.Points.Max(point => point.X), ring.Points.Max(point => point.Y));
            var off = item.Node.XY - ring.Node.XY;
            return off.X * off.X / (half.X * half.X) + off.Y * off.Y / (half.Y * half.Y) <= 1;
        }
        List<PimRoomItem> placed = [];
        foreach (var item in level.items.Where(item => item is not PimItemInsideFridge).ToList())
        {
            // Items go in one at a time, so each ring can be checked right after the piece that
            // should remove it.
            Unpacking.PutAway(game.Hand, [item]);
            placed.Add(item);
            game.Run(0.2f);
            // Works both ways: a ring with a placed piece inside must be gone, and one without
            // must still show.
            Assert.All(rings, ring => Assert.Equal(!placed.Any(done => Within(ring, done)), ring.Node.IsActiveInScene));
        }
        // At the end no ring may be left, so each must have had a piece put within it.
        Assert.All(rings, ring => Assert.False(ring.Node.IsActiveInScene));
    }
}

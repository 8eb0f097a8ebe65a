using Marrowin;
using Marrowin.Party;

namespace Quorrel.Levels.StepList;

public sealed class PartyTableTests
{
    [Fact]
    public void The_table_is_finished_by_its_last_plate_laid()
    {
        using var game = Opened();
        var last = Scenes.All<ItemManyPoint>().Last();
        SetTable(leftOut: last, leftEmpty: null);
        Lay(last, Scenes.All<Plate>().ToList());
        game.Run(3);

        Assert.True(LevelControl.Ins!.IsInEndGameState);
    }

    [Fact]
    public void The_last_glass_filled_ends_the_table_only_once_the_bottle_is_let_go()
    {
        using var game = Opened();
        var (bottle, last) = (Scenes.All<BottleOfWine>().Single(), Scenes.All<Glass>().Last());
        SetTable(leftOut: null, leftEmpty: last);
        game.Run(1);
        bottle.OnClickDown();
        game.Run(1);
        last.wine = 0.99f;
        last.AddWine();
        game.Run(3);

        // Held and tipped over the glass it has just filled, the bottle would hang there through the win.
        Assert.True(last.IsDone);
        Assert.False(LevelControl.Ins!.IsInEndGameState);
        bottle.OnDrop();
        game.Run(3);
        Assert.True(LevelControl.Ins!.IsInEndGameState);
        Assert.Equal(0, bottle.pourRate);
    }

    [Fact]
    public void The_pieces_fall_for_half_a_second_a_fortieth_apart_to_spots_of_the_table_that_differ_from_game_to_game()
    {
        using var game = new GameSession(1);
        // Watched from the step's start: the cover stays over the table until the last piece is down.
        GameBoot.Start(new() { Level = 1930 });
        game.RunUntil(() => Scenes.Find<LevelStep_1>() is { } started && started.itemStarts.Any(piece => piece.TF.IsTweening), what: "the rain has begun");
        var step = Scenes.Find<LevelStep_1>()!;
        // The frames on which each piece moves, from the first to the last.
        var pieces = step.itemStarts.Select(piece => piece.TF).ToList();
        var (last, moved) = (pieces.Select(piece => piece.Position).ToList(), pieces.Select(_ => new List<int>()).ToList());
        for (var frame = 0; frame < 120; frame++)
        {
            game.Run(1 / 60f);
            for (var i = 0; i < pieces.Count; i++)
            {
                if (pieces[i].Position != last[i])
                    moved[i].Add(frame);
                last[i] = pieces[i].Position;
            }
        }
        // Each falls for half a second; the last ten land a fortieth of a second apart.
        Assert.InRange(moved[^1][^1] - moved[^1][0] + 1, 27, 31);
        Assert.InRange(moved[^1][^1] - moved[^11][^1], 14, 16);
        Assert.All(step.itemStarts, piece => Assert.False(piece.TF.IsTweening));
        game.RunUntil(() => !TransitionManager.IsRunning, what: "the cover is gone");
        var first = step.itemStarts.Select(piece => piece.TF.XY).ToList();

        using var other = new GameSession(2);
        other.Open(LevelCatalogue.Find(1930)!);
        other.Run(1.5f);
        var again = ((LevelStep_1)LevelControl.Ins!.LevelStep).itemStarts.Select(piece => piece.TF.XY).ToList();
        Assert.NotEqual(first, again);
    }

    [Fact]
    public void The_scattered_pieces_land_over_the_table_leaning_whole_on_the_screen_apart_clear_of_its_places_with_the_platter_on_top_on_thirty_seeds()
    {
        static float Shared(Rect a, Rect b) =>
            MathF.Max(0, MathF.Min(a.Right, b.Right) - MathF.Max(a.Left, b.Left)) * MathF.Max(0, MathF.Min(a.Top, b.Top) - MathF.Max(a.Bottom, b.Bottom))
            / MathF.Min(a.Width * a.Height, b.Width * b.Height);
        var range = Rect.FromCorners((-1.75f, -2.5f), (1.75f, 3.6f));
        List<string> heaped = [];
        var (placesHidden, placesSeen) = (0f, 0);
        for (var seed = 1; seed <= 30; seed++)
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(1930)!);
            // As the curtain opens, the things that have landed hide no place.
            var landed = Scenes.All<Item>().Select(item => item.Node.Get<Collider2D>()).Where(shape => shape.Enabled).ToList();
            foreach (var place in Scenes.All<Plate>())
            {
                var hidden = Hidden.Share(place.Node.Get<Collider2D>(), landed);
                if (hidden > 0.5f)
                    heaped.Add($"seed {seed}: the {place.Node.Name} is {hidden:P0} hidden as the curtain opens");
            }
            game.Run(1.5f);
            var (height, width) = (Camera.Main.Size, Camera.Main.Size * Screen.Aspect);
            var step = (LevelStep_1)LevelControl.Ins!.LevelStep;
            Assert.All(step.itemStarts, piece => Assert.False(piece.TF.IsTweening, $"Seed {seed}: the {piece.TF.Name} still falls."));
            Assert.All(step.itemStarts, piece => Assert.True(range.Grown(0.001f).Contains(piece.TF.XY),
                $"Seed {seed}: the {piece.TF.Name} lands at {piece.TF.XY}, off the table."));
            // The laid table's own things lean by 15 or 30 degrees either way from how they lie laid.
            Assert.All(step.itemStarts.OfType<Item>(), piece =>
            {
                var lean = MathF.Abs(Maths.AngleDelta(piece.doneRotate.Z, piece.TF.Angle));
                Assert.True(MathF.Abs(lean - 15) < 0.5f || MathF.Abs(lean - 30) < 0.5f, $"Seed {seed}: the {piece.TF.Name} leans {lean}.");
            });
            var areas = step.itemStarts.Select(piece => (piece.TF.Name, Area: piece.TF.Find<Collider2D>()!.Bounds.Rect, piece.OrderLayer)).ToList();
            Assert.All(areas, piece => Assert.True(piece.Area.Left > -width && piece.Area.Right < width && piece.Area.Bottom > -height,
                $"Seed {seed}: the {piece.Name} at {piece.Area} is cut by the edge."));
            // None lies mostly hidden under those over it; an empty glass is see-through, and what lies under it shows.
            var shapes = step.itemStarts.Select(piece => (Piece: piece, Shape: piece.TF.Find<Collider2D>()!)).ToList();
            foreach (var (piece, shape) in shapes)
            {
                var hidden = Hidden.Share(shape, shapes.Where(over => over.Piece.OrderLayer > piece.OrderLayer && over.Piece is not Glass)
                    .Select(over => over.Shape));
                if (hidden > 0.5f)
                    heaped.Add($"seed {seed}: the {piece.TF.Name} is {hidden:P0} hidden");
            }
            // At rest the laid table's places read: none lies mostly under the things, and over all seeds they hide little.
            var rested = shapes.Select(piece => piece.Shape).ToList();
            foreach (var place in Scenes.All<Plate>().Where(place => place.Node.Name != "feast"))
            {
                var hidden = Hidden.Share(place.Node.Get<Collider2D>(), rested);
                (placesHidden, placesSeen) = (placesHidden + hidden, placesSeen + 1);
                if (hidden > 2 / 3f)
                    heaped.Add($"seed {seed}: the {place.Node.Name} is {hidden:P0} hidden at rest");
            }
            // The turkey's place, where the hand shows it to, lies in sight.
            var feast = Scenes.All<Plate>().Single(place => place.Node.Name == "feast").Node.XY;
            var turkeyPlace = Enumerable.Range(0, 144).Select(k => Rect.Around(feast, (1.5f, 1)).At(new Vec2((k % 12 + 0.5f) / 12, (k / 12 + 0.5f) / 12))).ToList();
            var covered = turkeyPlace.Count(point => shapes.Any(over => over.Shape.Contains(point))) / (float)turkeyPlace.Count;
            Assert.True(covered < 0.25f, $"Seed {seed}: the turkey's place is {covered:P0} hidden.");
            // The platter that the hand shows first lies over all it touches.
            var turkey = areas.Single(piece => piece.Name == "turkey");
            Assert.All(areas.Where(piece => piece.Name != "turkey" && Shared(piece.Area, turkey.Area) > 0),
                piece => Assert.True(piece.OrderLayer < turkey.OrderLayer, $"Seed {seed}: the {piece.Name} lies over the platter."));
        }
        Assert.True(heaped.Count == 0, $"Heaped: {string.Join("; ", heaped)}");
        Assert.True(placesHidden / placesSeen < 0.1f, $"The places lie {placesHidden / placesSeen:P0} hidden at rest.");
    }

    [Fact]
    public void What_rains_in_lands_on_the_cloth_and_not_on_the_wall_above_it_on_thirty_seeds()
    {
        List<string> off = [];
        for (var seed = 1; seed <= 30; seed++)
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(1930)!);
            game.Run(1.5f);
            // The cloth's top, where its hem meets the wall: the highest length of it.
            var edge = Scenes.All<SpriteRenderer>().Where(look => look.Sprite?.Name.EndsWith("cloth") == true).Max(look => look.Bounds.Max.Y);
            var step = (LevelStep_1)LevelControl.Ins!.LevelStep;
            foreach (var piece in step.itemStarts.Where(piece => piece.TF.Y > edge - 0.1f))
                off.Add($"seed {seed}: the {piece.TF.Name} at {piece.TF.XY}");
        }
        Assert.True(off.Count == 0, $"On the wall above the cloth's edge: {string.Join("; ", off)}");
    }

    [Fact]
    public void Nothing_that_rains_in_lands_in_front_of_the_capybaras_face_on_thirty_seeds()
    {
        List<string> over = [];
        for (var seed = 1; seed <= 30; seed++)
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(1930)!);
            game.Run(1.5f);
            var capybara = Scenes.Find<Onlooker>()!.Node.AllBelow<Renderer>().Select(look => look.Bounds.Rect).Aggregate((a, b) => a.Union(b));
            // Eyes, snout and mouth: the middle of the head, which makes up the capybara's upper half.
            var head = Rect.FromCorners((capybara.Left, capybara.Center.Y), capybara.Max);
            var face = Rect.Around(head.Center, head.Size * 0.5f);
            var step = (LevelStep_1)LevelControl.Ins!.LevelStep;
            foreach (var piece in step.itemStarts.Where(piece => piece.TF.Find<Collider2D>()!.Bounds.Rect.Overlaps(face)))
                over.Add($"seed {seed}: the {piece.TF.Name} at {piece.TF.XY}");
        }
        Assert.True(over.Count == 0, string.Join("; ", over));
    }

    [Fact]
    public void The_places_of_the_top_row_within_the_rains_reach_lie_mostly_in_sight_at_rest_on_thirty_seeds()
    {
        // The places past the rain's lower edge are never landed on; the upper row lies within its reach, and must still read.
        List<string> hidden = [];
        for (var seed = 1; seed <= 30; seed++)
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(1930)!);
            game.Run(1.5f);
            var step = (LevelStep_1)LevelControl.Ins!.LevelStep;
            var rested = step.itemStarts.Select(piece => piece.TF.Find<Collider2D>()!).ToList();
            foreach (var place in Scenes.All<Plate>().Where(place => place.Node.Name != "feast" && place.Node.Y > 0))
            {
                var share = Hidden.Share(place.Node.Get<Collider2D>(), rested);
                if (share > 0.3f)
                    hidden.Add($"seed {seed}: the {place.Node.Name} at {place.Node.XY} is {share:P0} hidden");
            }
        }
        Assert.True(hidden.Count == 0, string.Join("; ", hidden));
    }

    /// <summary>The platter's box about its middle, a little grown for the fingertip on its rim.</summary>
    private static readonly Vec2 TurkeyRim = (1.7f, 1.3f);

    [Fact]
    public void The_hand_waits_where_the_turkey_lands_is_there_as_the_curtain_opens_then_takes_the_platter_by_its_rim_with_the_bird_in_sight()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1930)!);
        var guide = Scenes.All<GuideHand>().Single();
        var hand = guide.Node.Get<SpriteRenderer>();
        var step = (LevelStep_1)LevelControl.Ins!.LevelStep;
        var platter = step.itemStarts.Single(item => item.TF.Name == "turkey");
        var landsAt = ((ItemMovingBase)platter).LandsAt!.Value;
        for (var t = 0f; t < 1; t += 0.05f)
        {
            game.Run(0.05f);
            // Never on the turkey still falling: it waits on the rim where the platter comes down.
            var rim = Rect.Around(landsAt, TurkeyRim);
            if (hand.Alpha > 0)
                Assert.True(rim.Contains(guide.Node.XY), $"The hand shows at {guide.Node.XY} at {t:0.00} s, away from where the turkey lands.");
            // The curtain has opened by then.
            if (t >= 0.5f)
                Assert.True(hand.Alpha > 0.9f, $"The hand is not in sight at {t:0.00} s.");
        }
        game.Run(1.5f);
        Assert.True(hand.Alpha > 0.9f);
        var turkey = step.itemStarts.Single(item => item.TF.Name == "turkey").TF;
        var path = guide.FindPath!();
        Assert.True(turkey.Get<Collider2D>().Contains(path[0].XY), "The hand takes the platter.");
        // The palm hangs below and right of the fingertip: the bird, about the platter's middle, lies clear of its corner.
        Assert.False(Rect.Around(turkey.XY, (0.7f, 0.5f)).Contains(path[0].XY + (0.1f, -0.3f)), "The hand lies over the bird.");
    }

    [Fact]
    public void Each_guest_cheers_just_above_the_glass_filled_for_them()
    {
        using var game = Opened();
        SetTable(leftOut: null, leftEmpty: null);
        foreach (var glass in Scenes.All<Glass>())
            glass.ChangeState(Glass.State.Point);
        game.Run(1);
        foreach (var glass in Scenes.All<Glass>())
        {
            glass.wine = 0.99f;
            glass.AddWine();
            var cheer = glass.emoji.Node.XY - glass.Node.XY;
            Assert.True(cheer.Length < 0.75f && cheer.Y > 0, $"The cheer for the glass at {glass.Node.XY} shows at {glass.emoji.Node.XY}.");
        }
        // Any glass may stand at a far place; grown to its full size there, its bubble still stays below the stars.
        game.Run(1);
        foreach (var glass in Scenes.All<Glass>())
        {
            var bubble = glass.emoji.scaleTransform.Get<SpriteRenderer>()!;
            var top = Camera.Main.WorldToScreen(bubble.Bounds.Max).Y;
            Assert.True(top < Screen.Height - LayoutCheck.HudBand, $"The cheer for the glass at {glass.Node.XY} reaches {top:0} px up.");
        }
    }

    [Fact]
    public void Each_thing_falls_to_its_shadow_alone_with_no_speed_lines_and_lands_on_it()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1930)!);
        game.Run(0.1f);
        var pieces = ((LevelStep_1)LevelControl.Ins!.LevelStep).itemChecks.OfType<ItemMovingBase>().ToList();
        var cues = Scenes.All<LandingShadow>().ToDictionary(cue => cue.Owner);
        Assert.NotEmpty(pieces);
        foreach (var piece in pieces)
        {
            // A dozen come down at once: the shadow alone says where, with no mark or copy to crowd the cloth.
            var cue = cues[piece];
            Assert.True(piece.LandsAt is { } && cue.Mark is null && cue.Coming is null, $"{piece.Node.Name} has no light cue.");
        }
        game.Run(2);
        Assert.All(pieces, piece => Assert.True(piece.HasLanded && Vec2.Distance(piece.Node.XY, piece.LandsAt!.Value) < 0.01f, $"{piece.Node.Name} is not on its spot."));
    }

    [Fact]
    public void The_rain_comes_down_from_under_the_buttons_band_and_behind_the_capybaras_face_and_lies_whole_once_landed()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1930)!);
        var view = Camera.Main.View;
        var face = Scenes.Find<Onlooker>()!.Node.XY;
        var masks = Scenes.All<SpriteMask>().Select(mask => mask.Bounds.Rect).ToList();
        // One mask over the band from under the buttons up past where the rain starts, one over the face.
        Assert.Contains(masks, mask => mask.Left <= view.Left && mask.Right >= view.Right && mask.Bottom < view.Top - 1
            && mask.Top > view.Top + LevelStep_1.Drop);
        Assert.Contains(masks, mask => mask.Left < face.X && mask.Right > face.X && mask.Bottom > face.Y);
        var pieces = ((LevelStep_1)LevelControl.Ins!.LevelStep).itemStarts.OfType<ItemMovingBase>().ToList();
        Assert.Equal(Scenes.All<ItemMovingBase>().Count(), pieces.Count);
        for (var t = 0f; t < 2f; t += 0.05f)
        {
            foreach (var piece in pieces)
            {
                var looks = piece.Node.AllBelow<Renderer>().ToList();
                Assert.True(piece.HasLanded ? looks.All(look => look.Masking == Masking.None) : looks.All(look => look.Masking == Masking.Outside),
                    $"{piece.Node.Name} at {t:0.00} s, landed {piece.HasLanded}");
            }
            game.Run(0.05f);
        }
        Assert.All(pieces, piece => Assert.True(piece.HasLanded));
    }

    private static GameSession Opened()
    {
        var game = new GameSession();
        game.Open(LevelCatalogue.Find(1930)!);
        game.Run(2);
        return game;
    }

    /// <summary>Lays every piece and the bottle but one, and fills every glass but one.</summary>
    private static void SetTable(IItemMoving? leftOut, Glass? leftEmpty)
    {
        var step = (LevelStep_1)LevelControl.Ins!.LevelStep;
        var places = Scenes.All<Plate>().ToList();
        foreach (var piece in step.itemChecks.Append(Scenes.All<BottleOfWine>().Single()).Where(piece => piece != leftOut))
            Lay(piece, places);
        foreach (var glass in Scenes.All<Glass>().Where(glass => glass != leftEmpty))
            glass.ChangeState(Glass.State.Done);
    }

    private static void Lay(IItemMoving piece, IReadOnlyList<Plate> places)
    {
        var kind = piece is Glass glass ? glass.ItemName : ((Item)piece).ItemName;
        Assert.True(places.First(place => !place.IsState(Plate.State.Full) && place.IsCompatible(kind)).OnTake(piece));
    }
}

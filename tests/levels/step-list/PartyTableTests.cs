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
    public void The_scattered_pieces_land_whole_on_the_screen_clear_of_every_place_with_the_platter_on_top_on_eight_seeds()
    {
        static float Shared(Rect a, Rect b) =>
            MathF.Max(0, MathF.Min(a.Right, b.Right) - MathF.Max(a.Left, b.Left)) * MathF.Max(0, MathF.Min(a.Top, b.Top) - MathF.Max(a.Bottom, b.Bottom))
            / MathF.Min(a.Width * a.Height, b.Width * b.Height);
        for (var seed = 1; seed <= 8; seed++)
        {
            using var game = new GameSession(seed);
            game.Open(LevelCatalogue.Find(1930)!);
            // As the curtain opens the rain is over.
            game.Run(0.6f);
            var (height, width) = (Camera.Main.Size, Camera.Main.Size * Screen.Aspect);
            var step = (LevelStep_1)LevelControl.Ins!.LevelStep;
            Assert.All(step.itemStarts, piece => Assert.False(piece.TF.IsTweening, $"Seed {seed}: the {piece.TF.Name} still falls."));
            var areas = step.itemStarts.Select(piece => (piece.TF.Name, Area: piece.TF.Find<Collider2D>()!.Bounds.Rect, piece.OrderLayer)).ToList();
            Assert.All(areas, piece => Assert.True(piece.Area.Left > -width && piece.Area.Right < width && piece.Area.Bottom > -height,
                $"Seed {seed}: the {piece.Name} at {piece.Area} is cut by the edge."));
            // Every place shows from the first frame: nothing lies on a plate's, a glass's, a napkin's or a dish's place.
            var places = Scenes.All<Plate>().Select(place => (place.Node.Name, Area: place.Node.Get<Collider2D>().Bounds.Rect)).ToList();
            var over = areas.SelectMany(a => places.Where(b => Shared(a.Area, b.Area) > 0.01f).Select(b => $"the {a.Name} over the {b.Name}")).ToList();
            Assert.True(over.Count == 0, $"Seed {seed}: pieces land over places: {string.Join("; ", over)}");
            // The platter that the hand shows first lies over all it touches.
            var turkey = areas.Single(piece => piece.Name == "turkey");
            Assert.All(areas.Where(piece => piece.Name != "turkey" && Shared(piece.Area, turkey.Area) > 0),
                piece => Assert.True(piece.OrderLayer < turkey.OrderLayer, $"Seed {seed}: the {piece.Name} lies over the platter."));
        }
    }

    [Fact]
    public void The_hand_waits_for_the_rain_to_land_then_takes_the_platter_by_its_rim_with_the_bird_in_sight()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1930)!);
        var guide = Scenes.All<GuideHand>().Single();
        var hand = guide.Node.Get<SpriteRenderer>();
        var step = (LevelStep_1)LevelControl.Ins!.LevelStep;
        for (var t = 0f; t < 0.5f; t += 0.05f)
        {
            game.Run(0.05f);
            if (step.itemStarts.Any(item => item.TF.IsTweening))
                Assert.True(hand.Alpha == 0, $"The hand shows at {guide.Node.XY} at {t:0.00} s, while the pieces fall.");
        }
        game.Run(1);
        Assert.True(hand.Alpha > 0.9f);
        var turkey = step.itemStarts.Single(item => item.TF.Name == "turkey").TF;
        var path = guide.FindPath!();
        Assert.True(turkey.Get<Collider2D>().Contains(path[0].XY), "The hand takes the platter.");
        // The palm hangs below and right of the fingertip: the bird, about the platter's middle, lies clear of its corner.
        Assert.False(Rect.Around(turkey.XY, (0.7f, 0.5f)).Contains(path[0].XY + (0.1f, -0.3f)), "The hand lies over the bird.");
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

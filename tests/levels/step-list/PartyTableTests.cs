using Marrowin;
using Marrowin.Party;

namespace Quorrel.Levels.StepList;

public sealed class PartyTableTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_table_is_finished_by_its_last_plate_or_its_last_glass_filled_without_the_bottle_being_let_go(bool lastIsGlass)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1930)!);
        var level = LevelControl.Ins!;
        game.Run(2);
        var step = (LevelStep_1)level.LevelStep;
        var places = Scenes.All<Plate>().ToList();
        var glasses = Scenes.All<Glass>().ToList();
        var last = lastIsGlass ? glasses[^1] : (IItemMoving)Scenes.All<ItemManyPoint>().Last();
        foreach (var piece in step.itemChecks.Where(piece => piece != last))
            Lay(piece, places);
        foreach (var glass in glasses.Where(glass => glass != last))
            glass.ChangeState(Glass.State.Done);
        if (last is Glass full)
        {
            Lay(full, places);
            full.ChangeState(Glass.State.Point);
            full.wine = 0.99f;
            full.AddWine();
        }
        else
            Lay(last, places);
        game.Run(3);

        Assert.True(level.IsInEndGameState);
    }

    [Fact]
    public void The_scattered_pieces_land_apart_and_whole_on_the_screen()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1930)!);
        game.Run(2);
        var (height, width) = (Camera.Main.Size, Camera.Main.Size * Screen.Aspect);
        var step = (LevelStep_1)LevelControl.Ins!.LevelStep;
        var areas = step.itemStarts.Select(piece => piece.TF.Find<Collider2D>()!.Bounds.Rect).ToList();
        Assert.All(areas, area => Assert.True(area.Left > -width && area.Right < width && area.Bottom > -height, $"A piece at {area} is cut by the edge."));
        // The long platter may reach a little into a neighbour's patch, but no piece lies a third under another.
        static float Shared(Rect a, Rect b) =>
            MathF.Max(0, MathF.Min(a.Right, b.Right) - MathF.Max(a.Left, b.Left)) * MathF.Max(0, MathF.Min(a.Top, b.Top) - MathF.Max(a.Bottom, b.Bottom))
            / MathF.Min(a.Width * a.Height, b.Width * b.Height);
        var heaped = areas.SelectMany((a, i) => areas.Skip(i + 1).Where(b => Shared(a, b) > 1 / 3f).Select(b => $"{a} and {b}")).ToList();
        Assert.True(heaped.Count == 0, $"Pieces land over each other: {string.Join("; ", heaped)}");
    }

    private static void Lay(IItemMoving piece, IReadOnlyList<Plate> places)
    {
        var kind = piece is Glass glass ? glass.ItemName : ((Item)piece).ItemName;
        Assert.True(places.First(place => !place.IsState(Plate.State.Full) && place.IsCompatible(kind)).OnTake(piece));
    }
}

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

    private static void Lay(IItemMoving piece, IReadOnlyList<Plate> places)
    {
        var kind = piece is Glass glass ? glass.ItemName : ((Item)piece).ItemName;
        Assert.True(places.First(place => !place.IsState(Plate.State.Full) && place.IsCompatible(kind)).OnTake(piece));
    }
}

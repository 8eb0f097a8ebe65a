namespace Quorrel.Levels.Unboxing;

public class RoomPieceTests
{
    [Fact]
    public void A_pillow_is_refused_beside_another_and_taken_once_that_one_has_gone()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2808)!);
        var level = Scenes.Find<PlovarRoomLevel2>()!;
        Unpacking.Empty(game.Hand, level.boxGifts[0]);
        game.Run(0.5f);
        var (first, second) = (level.items.OfType<PimPillowItem>().First(), level.items.OfType<PimPillowItem>().Last());
        var place = first.placeholders[0];

        // The other pillow left loose just above the place, out of reach of both places.
        game.Hand.Drag(second, to: place.XY + (0, 0.6f));
        game.Run(0.5f);
        Assert.False(second.IsCorrect);
        game.Hand.Drag(first, to: place.XY + (0, 0.2f));
        game.Run(0.5f);
        Assert.False(first.IsCorrect);

        game.Hand.Drag(second, to: second.placeholders[1]);
        game.Run(0.5f);
        Assert.True(second.IsCorrect);
        game.Hand.Drag(first, to: place);
        game.Run(0.5f);
        Assert.True(first.IsCorrect);
    }

    [Fact]
    public void What_goes_in_the_wardrobe_goes_in_only_while_its_door_stands_open()
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(2808)!);
        var level = Scenes.Find<PlovarRoomLevel2>()!;
        Unpacking.Empty(game.Hand, level.boxGifts[0]);
        game.Run(0.5f);
        Unpacking.PutAway(game.Hand, level.items.Where(item => item is not PimItemInsideFridge));
        var inside = level.items.OfType<PimItemInsideFridge>().OrderByDescending(item => item.sprite.SortingOrder)
            .ThenByDescending(item => item.Node.SiblingIndex).First();
        var door = inside.doorControl;
        game.Run(0.5f);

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
}

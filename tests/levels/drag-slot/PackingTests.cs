namespace Quorrel.Levels.DragSlot;

public sealed class PackingTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APopupDoesNotUnlockTheLidUnderTheSleepingCat()
    {
        var level = Open<QuorrelLevel46>(1702);
        level.BlockPlayerInteractModifiers.AddModifier(1);
        level.BlockPlayerInteractModifiers.RemoveModifier(1);
        for (var tap = 0; tap < level._targetTapCount; tap++)
            game.Hand.Tap(level._topCaseButton, thenWait: 1);

        Assert.True(level._frontTopCaseTransform.Active);
        Assert.True(level._catButton.Clickable);
    }

    [Fact]
    public void TheCatFillsNoPlaceAndMeowsOnlyAtWhatLandsOnIt()
    {
        var level = Open<Level71Fix>(1703);
        game.Hand.Place(level._catDraggable, level._targetSlots[0]);
        Assert.Null(level._targetSlots[0].CurrentDraggable);

        var meows = 0;
        level.OnMeow.Add(() => meows++);
        game.Hand.Place(Scenes.FindNode("map")!.Get<Draggable>());
        Assert.Equal(0, meows);
        game.Hand.Place(Scenes.FindNode("shirt")!.Get<Draggable>());
        Assert.Equal(1, meows);
    }

    private T Open<T>(int number) where T : class
    {
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == number));
        return Scenes.Find<T>()!;
    }
}

/*
 * Checks the packing levels: when lids and suitcases take taps, where things may be put, and when
 * a tray is full. Each test case has its own instance, and so its own session, and opens its level
 * through Open. Some tests first tap a case _targetTapCount times to reach what is inside, with
 * pauses between the taps because a shaking case ignores them.
 */
namespace Quorrel.Levels.DragSlot;

public sealed class PackingTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void APopupDoesNotUnlockTheLidUnderTheSleepingCat()
    {
        var level = Open<QuorrelLevel46>(1702);
        // Adding a modifier and taking it off again mimics a popup that opens and closes.
        level.BlockPlayerInteractModifiers.AddModifier(1);
        level.BlockPlayerInteractModifiers.RemoveModifier(1);
        // As many taps as the level asks for, a full second apart, so that neither their number
        // nor their haste explains a shut lid.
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
        // Subscribed after the cat was placed, so a meow at that moment would not be counted.
        level.OnMeow.Add(() => meows++);
        game.Hand.Place(Scenes.FindNode("map")!.Get<Draggable>());
        Assert.Equal(0, meows);
        game.Hand.Place(Scenes.FindNode("shirt")!.Get<Draggable>());
        Assert.Equal(1, meows);
    }

    [Fact]
    public void ASuitcaseIgnoresTapsWhileItShakesEvenWhenAPopupClosesAndOpensOnlyOnItsLastTap()
    {
        var level = Open<QuorrelLevel28>(1782);
        game.Hand.Tap(level._fakeSuitcaseButton, thenWait: 0.05f);
        level.BlockPlayerInteractModifiers.AddModifier(1);
        level.BlockPlayerInteractModifiers.RemoveModifier(1);
        // The shake from the tap 0.05 seconds earlier is still running, and the popup's closing
        // must not cut the lock short.
        Assert.False(level._fakeSuitcaseButton.Clickable);

        var lid = level._fakeSuitcaseButton.Node.XY;
        // Twice the needed taps, made in haste, must not open the case, so those during the shake
        // cannot count.
        for (var tap = 0; tap < 2 * level._targetTapCount; tap++)
            game.Hand.Tap(lid, thenWait: 0.05f);
        Assert.False(level._realSuitcaseTransform.Active);

        // Starts at 1 because the tap before the popup already counted.
        for (var tap = 1; tap < level._targetTapCount; tap++)
            game.Hand.Tap(lid, thenWait: 0.8f);
        Assert.True(level._realSuitcaseTransform.Active);
    }

    [Fact]
    public void APackedThingCannotBePickedAgain()
    {
        var level = Open<QuorrelLevel28>(1782);
        for (var tap = 0; tap < level._targetTapCount; tap++)
            game.Hand.Tap(level._fakeSuitcaseButton, thenWait: 0.8f);
        game.Run(1);
        var sweater = level._objectDraggables[0];
        game.Hand.Place(sweater);
        var packed = sweater.Node.Position;

        // The drag begins where the sweater now lies, so a thing that could still be picked would
        // be carried off.
        game.Hand.Drag(packed.XY, to: (0, -3));
        Assert.Equal(packed, sweater.Node.Position);
    }

    [Fact]
    public void TheSpookyTrayIsFullOnlyWithAllItsSweetsAndTheCandleTravelsInItsLantern()
    {
        var level = Open<QuorrelLevel28Halloween>(1783);
        for (var tap = 0; tap < level._targetTapCount; tap++)
            game.Hand.Tap(level._fakeSuitcaseButton.Node.XY, thenWait: 0.8f);
        game.Run(1);

        var lantern = level._innerSlotDraggables[0];
        var candle = level._objectDraggables.Single(thing => thing.Node.Name == "candle");
        // The candle goes into the lantern before the lantern is packed, so it has to travel along
        // as a node below it.
        game.Hand.Place(candle);
        game.Hand.Place(lantern);
        Assert.NotNull(lantern.CurrentSlot);
        Assert.True(candle.Node.IsWithin(lantern.Node));

        var sweets = level._objectDraggables.Where(thing => thing.Node.Name.StartsWith("candy", StringComparison.Ordinal)).ToList();
        // One sweet is held back, and the level must not end until it is placed too.
        foreach (var thing in level._objectDraggables.Except([lantern, candle, sweets[0]]))
            game.Hand.Place(thing);
        game.Run(2);
        Assert.False(level.isEndingGame);

        game.Hand.Place(sweets[0]);
        Assert.True(level.isEndingGame);
    }

    [Theory]
    [InlineData("spirit-level", 0.8f, true)]
    [InlineData("saw", 0.8f, true)]
    [InlineData("spirit-level", 1.3f, false)]
    public void ALongToolGoesInWhereverItsMiddleIsLetGoOverItsHollow(string name, float along, bool goesIn)
    {
        var level = Open<Level291>(1701);
        game.Run(1);
        var tool = level._toolDraggables.Single(thing => thing.Node.Name == name);
        // Tools and slots are paired by index.
        var hole = level._toolSlots[level._toolDraggables.IndexOf(tool)];
        var hollow = hole.Node.FindBelow<SpriteRenderer>()!;
        // Half the hollow's drawn length after scaling: a release at 0.8 of it is still over the
        // hollow, while 1.3 is past its end.
        var halfLength = hollow.Size.X * hollow.Node.LocalScale.X / 2;

        // Holding the tool by its middle makes the release point the place of its middle too.
        game.Hand.Press(tool.Node.Position.XY);
        game.Hand.MoveTo(hole.Node.Position.XY + new Vec2(along * halfLength, 0));
        game.Hand.Wait(0.5f);
        game.Hand.Release();
        game.Run(1);

        Assert.Equal(goesIn, tool.CurrentSlot == hole);
    }

    private T Open<T>(int number) where T : class
    {
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == number));
        return Scenes.Find<T>()!;
    }
}

namespace Quorrel.Levels.DragSlot;

public sealed class BandageTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheNewBandageMovesOnlyOffItsHolderAndSticksOnlyNearTheSorePlace()
    {
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == 1764));
        var level = Scenes.Find<Level70>()!;
        var (bandage, place) = (level._newBandageTransform, level._newBandageTargetPointTransform);
        game.Hand.Peel(level._oldBandageMeshFoldDraggable);
        game.Hand.WaitUntil(() => level._newBandageMeshFoldDraggable.CanBePeeled);

        var before = bandage.Position;
        game.Hand.Drag(bandage, to: place);
        Assert.Equal(before, bandage.Position);

        game.Hand.Peel(level._newBandageMeshFoldDraggable, () => level._bandageHolderRigidbody2D.Simulated);
        game.Hand.Drag(bandage, to: place.Position + (0, -1.5f));
        Assert.False(level.IsNewBandageInPlace);
        game.Hand.Drag(bandage, to: place);
        game.Hand.Wait(0.3f);
        Assert.True(level.IsNewBandageInPlace);

        var laid = bandage.Position;
        game.Hand.Drag(bandage, to: place.Position + (0, -1.5f));
        Assert.Equal(laid, bandage.Position);
        Assert.False(level.isEndingGame);
    }
}

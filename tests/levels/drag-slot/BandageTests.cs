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

    /// <summary>
    /// Off its holder the new bandage shows folded over on itself, well to one side of its middle. Laid by what shows of it
    /// on the dashed place, or a slip beside or below that, it sticks.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(-0.2f, 0)]
    [InlineData(0, -0.15f)]
    public void The_folded_new_bandage_laid_by_what_shows_of_it_on_its_place_sticks(float beside, float below)
    {
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == 1764));
        var level = Scenes.Find<Level70>()!;
        game.Hand.Peel(level._oldBandageMeshFoldDraggable);
        game.Hand.WaitUntil(() => level._newBandageMeshFoldDraggable.CanBePeeled);
        game.Hand.Peel(level._newBandageMeshFoldDraggable, () => level._bandageHolderRigidbody2D.Simulated);
        game.Hand.Wait(0.5f);

        var sheet = level._newBandageMeshFoldDraggable.meshFold;
        var fold = sheet.Shape!;
        var drawn = fold.Flat.Concat(fold.Flap.Select(fold.Mirror)).Select(point => sheet.Node.ToWorld(point).XY).ToArray();
        var shown = (drawn.Aggregate(Vec2.Min) + drawn.Aggregate(Vec2.Max)) / 2;
        game.Hand.Press(shown);
        game.Hand.MoveTo(level._newBandageTargetPointTransform.XY + (beside, below));
        game.Hand.Release();
        game.Hand.Wait(0.3f);

        Assert.True(level.IsNewBandageInPlace, $"laid with what shows of it at {shown}, its middle at {level._newBandageTransform.XY}");
    }

    // A hand that brings the curled end over to the strip's far end, as the picture asks, and no further.
    [Fact]
    public void TheOldBandagePulledByItsCurledEndToWhereTheStripEndsComesOff()
    {
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == 1764));
        var peel = Scenes.Find<Level70>()!._oldBandageMeshFoldDraggable;
        var sheet = peel.meshFold;
        game.Hand.WaitUntil(() => peel.CanBePeeled && sheet.Shape is not null);
        // The picture's strip ends a little inside its sprite.
        var half = sheet.bound.X / 2 * 0.94f;
        var far = (Vec3)sheet.Node.ToWorld((half, sheet.pinPointTransform.LocalPosition.Y));

        var curl = sheet.dragPointTransform.Position;
        game.Hand.Press(curl);
        game.Hand.MoveTo(Vec3.Lerp(curl, far, 0.5f), speed: 900);
        game.Hand.Wait(0.2f);
        Assert.False(peel.IsDetached, "the old bandage came off pulled only halfway along");
        game.Hand.MoveTo(far, speed: 900);
        game.Hand.Wait(0.2f);
        Assert.True(peel.IsDetached, "the old bandage pulled by its curled end to where the strip ends stayed on");
    }

    /// <summary>
    /// The laid bandage's fold is taken a little way in from its round end, as a finger does, and drawn back over the
    /// place to its far end, or a slip past it, in one stroke: it is smoothed. Stopped halfway, it is not.
    /// </summary>
    [Theory]
    [InlineData(0.15f, 0, true)]
    [InlineData(0.25f, 0, true)]
    [InlineData(0.25f, 0.3f, true)]
    [InlineData(0.15f, -0.9f, false)]
    public void The_fold_taken_a_little_way_in_and_drawn_back_to_the_places_end_is_smoothed(float inset, float past, bool smoothed)
    {
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == 1764));
        var level = Scenes.Find<Level70>()!;
        var piece = level._newBandageMeshFoldDraggable;
        game.Hand.Peel(level._oldBandageMeshFoldDraggable);
        game.Hand.WaitUntil(() => piece.CanBePeeled);
        game.Hand.Peel(piece, () => level._bandageHolderRigidbody2D.Simulated);
        game.Hand.Drag(level._newBandageTransform, to: level._newBandageTargetPointTransform);
        game.Hand.WaitUntil(() => level.IsNewBandageInPlace && piece.CanBePeeled && piece.meshFold.Shape is not null);

        var sheet = piece.meshFold;
        var fold = sheet.Shape!;
        var drawn = fold.Flat.Concat(fold.Flap.Select(fold.Mirror)).Select(point => sheet.Node.ToWorld(point).XY).ToArray();
        var (low, high) = (drawn.Aggregate(Vec2.Min), drawn.Aggregate(Vec2.Max));
        var middle = (low.Y + high.Y) / 2;
        var end = sheet.Node.ToWorld(piece.TargetPointTransform!.LocalPosition).XY;
        game.Hand.Press((high.X - inset, middle));
        game.Hand.MoveTo((end.X - past, middle), speed: 200);
        game.Hand.Release();
        game.Hand.Wait(0.3f);

        Assert.Equal(smoothed, level.isEndingGame);
    }
}

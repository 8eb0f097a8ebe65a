namespace Quorrel.Levels.DragSlot;

public sealed class SlicingTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ASliverCountsNothingAndIsClearedAway()
    {
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == 1710));
        var level = Scenes.Find<Level109>()!;
        var config = level._slicerObjectConfig;
        Assert.Equal("x5", config.CountText.Text);

        var knife = level._knifeTransform.Position.Z;
        game.Hand.WaitUntil(() => LeadingEdge(config) <= knife - 0.03f, seconds: 20);
        game.Hand.Tap(Aim.OnScreen((540, 700)), thenWait: 0.3f);
        var sliver = Pieces().Single(piece => !piece.Get<BrantleObjectSlicerSample>().Enabled);
        Assert.True(sliver.Get<Body3D>().Mass < config.MassRateRangeToCount.X);

        game.Run(1.2f);
        Assert.True(sliver.IsDestroyed);
        Assert.Equal(0, config.CurrentSliceCount);
        Assert.Equal("x5", config.CountText.Text);
    }

    [Theory]
    [InlineData(1710)]
    [InlineData(1711)]
    [InlineData(1712)]
    public void The_first_vegetable_waits_whole_on_screen_before_the_blade_as_the_level_opens(int scene)
    {
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == scene));
        var level = Scenes.Find<Level109>()!;
        var vegetable = Assert.Single(level._slicerObjectConfig.CurrentTransformList);
        var renderer = vegetable.Get<MeshRenderer>();
        var corners = renderer.Mesh!.Vertices.Select(vertex => renderer.Node.ToWorld(vertex)).ToList();

        Assert.True(corners.Min(corner => corner.Z) > level._knifeTransform.Position.Z, "it starts past the blade, uncut");
        foreach (var at in corners.Select(corner => Camera.Main.WorldToScreen(corner).XY))
            Assert.True(at.X > 0 && at.X < Screen.Size.X && at.Y > 0 && at.Y < Screen.Size.Y, $"{at} is off the screen");
    }

    private static IEnumerable<Node> Pieces() => Scenes.All<SliceableVegetable>().Select(piece => piece.Node);

    private static float LeadingEdge(Level109.SlicerObjectConfig config) => config.CurrentTransformList
        .Where(thing => thing is { IsDestroyed: false, Active: true })
        .Select(thing => thing.Get<MeshRenderer>())
        .Select(renderer => renderer.Mesh!.Vertices.Min(vertex => renderer.Node.ToWorld(vertex).Z))
        .DefaultIfEmpty(float.PositiveInfinity)
        .Min();
}

/*
 * Cuts vegetables in levels 1710 to 1712 and checks which pieces count, where the first vegetable
 * starts and how slices come to rest. Vegetables travel towards lower Z, so a test waits until
 * LeadingEdge is a chosen distance past the knife and then taps the screen; that distance sets the
 * thickness of the piece. Pieces lists the sliceable nodes, and those whose
 * BrantleObjectSlicerSample is disabled are the ones cut off.
 */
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
        // Only 0.03 past the knife gives a sliver too light to count, where the other tests use
        // 0.4 for a real slice.
        game.Hand.WaitUntil(() => LeadingEdge(config) <= knife - 0.03f, seconds: 20);
        game.Hand.Tap(Aim.OnScreen((540, 700)), thenWait: 0.3f);
        // Single also proves that the tap cut off exactly one piece.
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

        // Travel is towards lower Z, so if the lowest corner is still above the knife's Z, no part
        // has reached the blade.
        Assert.True(corners.Min(corner => corner.Z) > level._knifeTransform.Position.Z, "it starts past the blade, uncut");
        foreach (var at in corners.Select(corner => Camera.Main.WorldToScreen(corner).XY))
            Assert.True(at.X > 0 && at.X < Screen.Size.X && at.Y > 0 && at.Y < Screen.Size.Y, $"{at} is off the screen");
    }

    /// <summary>Tilts from the board, in degrees, with the slice that props the tilted one up, if any.</summary>
    [Theory]
    [InlineData(90, false)]
    [InlineData(33, true)]
    public void A_slice_left_on_its_rim_or_propped_on_another_is_tipped_flat(float tilt, bool isPropped)
    {
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == 1712));
        var level = Scenes.Find<Level109>()!;
        var config = level._slicerObjectConfig;
        var knife = level._knifeTransform.Position.Z;
        // Looping on the count rather than on taps repeats a cut that did not count. The propped
        // case needs a second slice to lean on the first.
        while (config.CurrentSliceCount < (isPropped ? 2 : 1))
        {
            game.Hand.WaitUntil(() => LeadingEdge(config) <= knife - 0.4f, seconds: 20);
            game.Hand.Tap(Aim.OnScreen((540, 700)), thenWait: 0.45f);
        }
        game.Run(1.5f);
        List<Body3D> slices = [.. Pieces().Where(piece => !piece.IsDestroyed && !piece.Get<BrantleObjectSlicerSample>().Enabled)
            .Select(piece => piece.Get<Body3D>())];
        Assert.Equal(config.CurrentSliceCount, slices.Count);
        var slice = slices[^1];
        // Twice the farthest vertex from the mesh's Y axis is the diameter: a vertex at X 0.3 and
        // Z 0.4 is 0.5 away, giving 1.
        var width = 2 * slice.Node.Get<MeshRenderer>().Mesh!.Vertices.Max(v => MathF.Sqrt(v.X * v.X + v.Z * v.Z));
        // 0.97 allows about 14 degrees from flat, and the absolute value accepts either face down.
        Assert.All(slices, slice => Assert.True(MathF.Abs(slice.Node.Up.Y) > 0.97f, "a thrown slice lands flat"));
        if (isPropped)
            Assert.True(Vec3.Distance(slices[0].WorldCenterOfMass, slice.WorldCenterOfMass) > width, "two slices land apart");
        var under = isPropped ? slices[0].WorldCenterOfMass : level._spots[2];
        // Its foot on the board beside the other, its top resting over it.
        var foot = under - new Vec3(0, 0, isPropped ? width * 0.8f : 0);
        // Stands the slice on its rim, then tips it back by what is missing from 90 degrees:
        // nothing for 90, 57 for 33.
        slice.Node.Rotation = Rotation.About(Vec3.Right, 90 - tilt) * Rotation.Between(Vec3.Up, Vec3.Forward);
        // Puts the centre of mass half a width times the sine of the tilt above the foot, so the
        // rim meets the board: 0.5 widths up at 90 degrees, about 0.27 at 33. Moving by the centre
        // of mass works wherever the node's origin lies.
        slice.Node.Position += foot + new Vec3(0, width / 2 * MathF.Sin(tilt * MathF.PI / 180), 0) - slice.WorldCenterOfMass;
        slice.Stop();
        game.Run(0.1f);
        // Without this check, a slice that was never really tilted would pass the final one.
        Assert.True(MathF.Abs(slice.Node.Up.Y) < 0.95f, "the slice is set up tilted");

        game.Run(4);
        Assert.True(MathF.Abs(slice.Node.Up.Y) > 0.97f, $"the slice still stands {MathF.Acos(MathF.Abs(slice.Node.Up.Y)) * 180 / MathF.PI:F0}° from flat");
    }

    [Fact]
    public void The_end_of_a_potato_lands_skin_up_and_not_as_a_hollow_dome()
    {
        game.Open(LevelCatalogue.Shipped.Single(level => level.Number == 1712));
        var level = Scenes.Find<Level109>()!;
        var config = level._slicerObjectConfig;
        var knife = level._knifeTransform.Position.Z;
        game.Hand.WaitUntil(() => LeadingEdge(config) <= knife - 0.4f, seconds: 20);
        game.Hand.Tap(Aim.OnScreen((540, 700)), thenWait: 0.45f);
        game.Run(1.5f);

        // The first cut takes the potato's end, which has skin on one side and a single cut face
        // on the other.
        var end = Assert.Single(Pieces(), piece => !piece.IsDestroyed && !piece.Get<BrantleObjectSlicerSample>().Enabled);
        Assert.Equal(1, config.CurrentSliceCount);
        var renderer = end.Get<MeshRenderer>();
        var mesh = renderer.Mesh!;
        // Heights keep the order of the vertices, so the same index finds each one's colour below.
        var heights = mesh.Vertices.Select(vertex => renderer.Node.ToWorld(vertex).Y).ToList();
        var flesh = end.Get<BrantleObjectSlicerSample>().CapColor;
        var face = heights.Where((_, i) => mesh.Colors[i] == flesh).Average();
        // The cut face must average within the lowest tenth: for an end 0.5 high, less than 0.05
        // above its lowest point. Lying the other way up, the face would be near the top.
        Assert.True(face - heights.Min() < 0.1f * (heights.Max() - heights.Min()), "the cut face lies on the board, the skin above");
    }

    private static IEnumerable<Node> Pieces() => Scenes.All<SliceableVegetable>().Select(piece => piece.Node);

    /// <summary>
    /// Gives the lowest world Z of the active vegetables' vertices. With none active it is
    /// infinity, so a wait for the knife goes on until one arrives.
    /// </summary>
    private static float LeadingEdge(Level109.SlicerObjectConfig config) => config.CurrentTransformList
        .Where(thing => thing is { IsDestroyed: false, Active: true })
        .Select(thing => thing.Get<MeshRenderer>())
        .Select(renderer => renderer.Mesh!.Vertices.Min(vertex => renderer.Node.ToWorld(vertex).Z))
        .DefaultIfEmpty(float.PositiveInfinity)
        .Min();
}

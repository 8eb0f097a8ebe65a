/*
 * Checks how the carpet level maps places on the rug, how a drag unrolls it and how the rolled
 * mesh is shaped. Each test opens the level in a session of its own, because xUnit builds a new
 * instance per test and disposes it afterwards. LevelBase.instance is read only after Open, which
 * puts the level in place.
 */
using Vantosh.Levels.CleanCarpet;

namespace Quorrel.Levels.PetSpa;

public sealed class CleanCarpetTests : IDisposable
{
    private readonly GameSession game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Carpet_places_run_from_minus_one_to_one_and_hold_there_beyond_its_edges()
    {
        game.Open(LevelCatalogue.Find(1421)!);
        var carpet = ((LevelCleanCarpet)LevelBase.instance).carpet;
        var b = CleanCarpetScene.Boundary;
        var at = carpet.Node.Position;
        Near((-1, 0, -1), carpet.GetRelativePositionNormToBoundary(at + (b.X, 0, b.Y)));
        // The middle of the boundary maps to 0 on both axes, while the height of 0.5 passes
        // through unscaled.
        Near((0, 0.5f, 0), carpet.GetRelativePositionNormToBoundary(at + (b.X + b.Width / 2, 0.5f, b.Y + b.Height / 2)));
        // Both offsets overshoot the boundary, so x is held at 1 and z at -1 rather than growing
        // with the distance.
        Near((1, 0, -1), carpet.GetRelativePositionNormToBoundary(at + (b.X + 9, 0, b.Y - 9)));
        // A round trip: the two conversions must stay inverses of each other.
        Near((0.5f, 0, -0.5f), carpet.GetRelativePositionNormToBoundary(carpet.GetWorldPositionByRelativePosition((0.5f, 0, -0.5f))));
    }

    [Fact]
    public void Dragging_down_never_rolls_it_tighter_and_three_quarters_and_more_finishes_by_itself()
    {
        game.Open(LevelCatalogue.Find(1421)!);
        var level = (LevelCleanCarpet)LevelBase.instance;
        game.Run(1.8f);
        game.Hand.Press(Aim.OnScreen((540, 1200)));
        game.Hand.MoveTo(Aim.OnScreen((540, 400)), speed: 800);
        // Read while the finger is still down, so the value belongs to the drag itself and not to
        // anything that follows the release.
        Assert.Equal(0, level.carpetWrapControl.CurrentScrollProgress);
        game.Hand.Release();
        game.Hand.Press(Aim.OnScreen((540, 400)));
        game.Hand.MoveTo(Aim.OnScreen((540, 1500)), speed: 800);
        game.Hand.Release();
        game.Run(2);
        Assert.True(level.carpetWrapControl.IsDone);
        Assert.Equal(1, level.carpet.ScrollProgress);
        Assert.Equal(LevelCleanCarpet.CleanState.Unwrapped, level.State);
    }

    [Fact]
    public void The_rolled_rug_shows_its_back_and_keeps_its_muck_on_the_face_turned_in()
    {
        game.Open(LevelCatalogue.Find(1421)!);
        var level = (LevelCleanCarpet)LevelBase.instance;
        game.Run(1.8f);
        var rug = level.carpet.Node;
        var main = rug.Get<MeshRenderer>();
        Assert.NotNull(main.BackPicture);
        // A vertex above 0.5 proves the rug is wound up; on a flat mesh the layer check below
        // would show nothing.
        Assert.Contains(main.Mesh!.Vertices, vertex => vertex.Y > 0.5f);
        // The grime, hair, foam and wet layers lie over the face: none of them may wind round the outside of the roll.
        var layers = rug.Children.SelectMany(child => child.All<MeshRenderer>()).ToList();
        Assert.NotEmpty(layers);
        Assert.All(layers, layer => Assert.All(layer.Mesh!.Vertices, vertex => Assert.True(vertex.Y < 0.01f, $"{layer.Node.Name} winds to {vertex}")));
    }

    private static void Near(Vec3 expected, Vec3 actual) => Assert.True(Vec3.Distance(expected, actual) < 0.001f, $"{actual} is not {expected}");
}

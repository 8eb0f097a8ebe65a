/*
 * Cuts simple solids with a plane and checks the pieces by volume, vertex positions and cap
 * normals. Slice answers the piece behind the plane first and the one on the normal's side second,
 * with null for a side that gets nothing.
 */
namespace Quorrel.Engine.Tests.Drawing;

public class MeshSlicingTests
{
    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(0.3f, 0.8f)]
    [InlineData(-0.45f, 0.05f)]
    public void A_cut_leaves_two_closed_pieces_whose_volumes_add_up(float at, float shareBehind)
    {
        var box = Mesh.Box((1, 2, 1));
        var (behind, ahead) = box.Slice((at, 0, 0), Vec3.Right, capColor: Color.Black);
        Assert.NotNull(behind);
        Assert.NotNull(ahead);

        // The box spans -0.5 to 0.5 in x and has volume 2, so a cut at 0.3 leaves 0.8 × 2 = 1.6
        // behind.
        Assert.Equal(shareBehind * 2, behind.Volume(), 3);
        Assert.Equal((1 - shareBehind) * 2, ahead.Volume(), 3);
        Assert.All(behind.Vertices, vertex => Assert.True(vertex.X <= at + 1e-4f));
        Assert.All(ahead.Vertices, vertex => Assert.True(vertex.X >= at - 1e-4f));
        Assert.Contains(Color.Black, behind.Colors);
    }

    [Fact]
    public void A_round_solid_cut_across_keeps_its_volume_and_its_cut_faces_face_outwards()
    {
        var rod = Mesh.Cylinder(0.5f, 4);
        var (behind, ahead) = rod.Slice((0, 1, 0), Vec3.Up);
        Assert.NotNull(behind);
        Assert.NotNull(ahead);

        Assert.Equal(rod.Volume(), behind.Volume() + ahead.Volume(), 3);
        // The rod runs from y = -2 to 2, so the cut at 1 leaves a quarter ahead.
        Assert.Equal(0.25f, ahead.Volume() / rod.Volume(), 2);
        // Side vertices also lie on the cut, so the upward normal picks out the cap.
        var capNormals = behind.Normals.Where((_, i) => MathF.Abs(behind.Vertices[i].Y - 1) < 1e-4f && behind.Normals[i] == Vec3.Up);
        Assert.NotEmpty(capNormals);
    }

    [Fact]
    public void A_plane_that_misses_leaves_the_mesh_whole_on_one_side()
    {
        var box = Mesh.Box(Vec3.One);
        Assert.Equal((box, null), box.Slice((0, 3, 0), Vec3.Up));
        Assert.Equal((null, box), box.Slice((0, -3, 0), Vec3.Up));
    }
}

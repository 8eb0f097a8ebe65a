/*
 * Checks that BackdropZoom keeps a backdrop's scale in proportion to the camera's size.
 */
namespace Quorrel.Kit.Tests;

public class BackdropZoomTests
{
    [Fact]
    public void A_backdrop_grows_and_shrinks_with_its_camera()
    {
        using var world = new TestWorld();
        var camera = Camera.Create(5);
        var backdrop = camera.Node.AddChild("backdrop", (0, 0, 60));
        backdrop.LocalScale = Vec3.All(1.2f);
        backdrop.Add(new BackdropZoom { camera = camera });
        world.Step();

        camera.Size = 7;
        world.Step();
        Assert.Equal(1.2f * 7 / 5, backdrop.LocalScale.X, 0.0001f);

        // The scale is still reckoned from the first 1.2 at size 5, giving 0.96, and not from the
        // 1.68 just reached.
        camera.Size = 4;
        world.Step();
        Assert.Equal(1.2f * 4 / 5, backdrop.LocalScale.Y, 0.0001f);
    }
}

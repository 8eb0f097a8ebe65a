/*
 * Draws an image with a clipping shader and a particle emitter on one canvas panel, then reads
 * four pixels round the screen's middle to see that both work there.
 */
namespace Quorrel.Engine.Tests.Drawing;

public class CanvasEffectTests
{
    [Fact]
    public void Particles_and_shaders_work_under_a_canvas()
    {
        using var stage = new Stage();
        var panel = new Node("Panel", UiCanvas.Overlay());
        panel.Add(new UiRect { Size = (400, 400) });
        panel.Add(new UiImage { Sprite = Stage.Flag, Material = new(Shaders.Clip) { ["_ClipUvLeft"] = 0.5f } });
        var emitter = panel.AddChild().Add(new ParticleEmitter { Direction = 90, Lifetime = 5, StartColor = Color.Yellow });
        emitter.Node.LocalScale = Vec3.All(100);
        stage.Step();
        emitter.Emit(1);
        stage.Run(1);

        // The shader cuts the image's left half, so the first point is black. The second and last
        // show the flag, and the third hits the particle, which has risen about 100 pixels.
        Vec2[] offsets = [(-100, -100), (100, -100), (5, 100), (30, 100)];
        Assert.Equal(
            [Color.Black, Color.Green, Color.Yellow, Color.Blue],
            offsets.Select(offset => stage.PixelAt(Screen.Size / 2 + offset)));
    }
}

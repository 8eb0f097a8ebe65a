/*
 * Checks how drags and a slider set the values of a picture-framing step, and when its camera
 * button shows. Game wires a controller, a step and one picture layer by hand, and Drag sends the
 * pointer input together with the StartControl and EndControl calls that go with it.
 */
using Marrowin.PictureFraming;
using Marrowin.PictureFraming.Level_1;
using Quorrel.Kit;

namespace Quorrel.Levels.StepList;

public sealed class PictureFramingTests
{
    private static readonly Vec2 Start = new(300, 900);

    [Fact]
    public void A_sideways_drag_of_250_pixels_pans_by_one_within_the_limits_and_a_second_drag_goes_on_from_there()
    {
        using var world = new TestWorld();
        var (game, step, layer) = Game(controls: 2);
        world.Step();
        var pan = step.controlBases[0];

        // 250 pixels make a value of 1, and the layer moves by that times its horizontalSpeed of
        // 0.5.
        Drag(world, game, Start, Start + new Vec2(250, 0));
        Assert.Equal(1, pan.Value, 3);
        Assert.Equal(0.5f, layer.tf.X, 3);
        // The second drag adds to the first: 1 + 1 would be 2, but the limit holds it at 1.5.
        Drag(world, game, Start, Start + new Vec2(250, 0));
        Assert.Equal(1.5f, pan.Value, 3);
        Assert.False(game.slider.Node.Active);
        Assert.Equal(0, layer.tf.Y);
    }

    [Fact]
    public void The_camera_button_shows_while_every_value_is_right_and_the_slider_runs_from_the_top_limit_down()
    {
        using var world = new TestWorld();
        var (game, step, _) = Game(controls: 3);
        world.Step();
        Assert.True(game.slider.Node.Active);

        // The slider counts down from the upper limit: with limits 0 and 2, a quarter gives 2 -
        // 0.25 × 2 = 1.5, inside the range of 1.4 to 1.6.
        game.slider.Value = 0.25f;
        Assert.Equal(1.5f, step.controlBases[2].Value, 3);
        // This makes the other two right as well: 250 pixels across give 1, and 100 pixels give
        // 0.4. The finger stays down so the button can be checked mid-drag.
        Drag(world, game, Start, Start + new Vec2(250, -100), release: false);
        Assert.True(game.cameraButton.Active);
        // Moving back sideways returns the horizontal value to 0, outside 0.8 to 1.2, so the
        // button must hide at once.
        InputQueue.Move(Start + new Vec2(0, -100));
        world.Step();
        Assert.False(game.cameraButton.Active);
        InputQueue.Release(Start);
        world.Step();
    }

    private static void Drag(TestWorld world, LevelControl game, Vec2 from, Vec2 to, bool release = true)
    {
        InputQueue.Press(from);
        world.Step();
        // StartControl comes after a step, once the press has been taken in, and before the
        // pointer moves.
        game.StartControl();
        InputQueue.Move(to);
        world.Step();
        if (!release)
            return;
        game.EndControl();
        InputQueue.Release(to);
        world.Step();
    }

    private static (LevelControl Game, StepBase Step, LayerPoint Layer) Game(int controls)
    {
        var camera = Camera.Create(5);
        var node = new Node("framing");
        var layerNode = new Node("layer");
        var layer = layerNode.Add(new LayerPoint { tf = layerNode, horizontalSpeed = 0.5f });
        ControlBase[] all =
        [
            node.Add(new ControlHorizontal { limit = (-2, 1.5f), complete = (0.8f, 1.2f) }),
            node.Add(new ControlForward { limit = (-1, 1), complete = (0.3f, 0.5f) }),
            node.Add(new ControlVertical { limit = (0, 2), complete = (1.4f, 1.6f) }),
        ];
        // The step gets only the first controls of the list. With two there is no vertical one,
        // and the slider stays hidden.
        var step = node.Add(new Step_1 { layerPoints = [layer], controlBases = all[..controls] });
        var slider = new Node("slider").Add(new Slider());
        var game = node.Add(new LevelControl { cameraButton = new Node("camera"), slider = slider, stepBase = step });
        // Without this link a new slider value would not reach the controller.
        slider.Changed.Add(_ => game.SliderChange());
        return (game, step, layer);
    }
}

/*
 * Rubs pictures with a simulated finger and checks both what is reported and what is seen or
 * heard. The first test scratches a stain through MaskCamera, comparing rendered pixels with the
 * percentages handed to a callback. The second runs DrawPaintController once for drawing and once
 * for erasing, and follows the volume of a rubbing sound that depends on the finger's speed.
 */
using Fennick;
using static Quorrel.Kit.Tests.ToolBench;

namespace Quorrel.Kit.Tests;

public class StepScratchTests
{
    [Fact]
    public void A_tilted_stain_gives_way_under_the_finger_and_is_clean_once_its_middle_is()
    {
        using var bench = new ToolBench();
        // Scale and angle make the stain's own axes differ from the world's, so the mask has to
        // convert the finger's position before it can clear the right place.
        var stain = Picture();
        (stain.Color, stain.Node.LocalScale, stain.Node.Angle) = (Color.Blue, Vec3.All(3), 90);
        var mask = stain.Add(new MaskCamera { dustRenderer = stain });
        var (readings, gone) = (new List<float>(), false);
        mask.OnSpawn(Sprite.White);
        mask.GetPercent(readings.Add);

        // Holding beside the stain gives no reading at all, while 0.45 s on it gives two: readings
        // come at intervals and only while the stain is touched.
        bench.Hand.Hold((2.5f, 0), 0.5f);
        Assert.Empty(readings);
        bench.Hand.Hold((0.8f, 0), 0.45f);
        Assert.Equal(2, readings.Count);
        // A turn of 90 degrees maps these two points onto each other's axes, so a mask that
        // ignored the tilt would clear the wrong one.
        Assert.NotEqual(Color.Blue, ColorAt((0.8f, 0)));
        Assert.Equal(Color.Blue, ColorAt((0, 0.8f)));

        bench.Hand.Press(stain);
        bench.Hand.Scrub(Rect.Around(Vec2.Zero, (1.4f, 1.6f)), () => mask.lastPercent >= 98);
        // The corner is still blue although the percentage has reached 98, so the figure does not
        // stand for the whole picture. The despawn then removes the rest, and the corner must
        // match the background at (2.5, 0).
        Assert.Equal(Color.Blue, ColorAt((1.4f, 1.4f)));
        mask.OnDeSpawn(() => gone = true);
        bench.RunUntil(() => gone, seconds: 1);
        Assert.Equal(ColorAt((2.5f, 0)), ColorAt((1.4f, 1.4f)));

        Color ColorAt(Vec2 point) => bench.PixelAt(Camera.Main.WorldToScreen(point).XY);
    }

    [Theory]
    [InlineData(DrawPaintController.ActionType.Draw, DrawPaintController.TargetStartType.None, 0, 0.1f)]
    [InlineData(DrawPaintController.ActionType.Erase, DrawPaintController.TargetStartType.Full, 0.9f, 1)]
    public void A_picture_is_drawn_or_erased_to_a_rub_that_follows_the_finger(
        DrawPaintController.ActionType action, DrawPaintController.TargetStartType start, float min, float max)
    {
        using var bench = new ToolBench();
        var (finger, reached) = (new Node().Add<PointerPainter>(), 0);
        var rub = finger.Add(new TouchSpeedSoundController { audioSource = finger.Add(new SoundSource()) }).audioSource;
        bench.Put(Picture(), new DrawPaintController
        {
            actionType = action,
            targetStartType = start,
            texture = Sprite.White,
            p3dPaintDecal = finger.Add(new Brush { Radius = 0.3f }),
            targetRatioRange = (min, max),
            onReachChangeCounter = [() => reached++],
        });
        // Time passes before the first touch, so a starting state that already counted as reached
        // would show up here.
        bench.Run(0.2f);
        Assert.Equal(0, reached);

        bench.Hand.Press(Vec2.Zero);
        bench.Hand.Scrub(Rect.Around(Vec2.Zero, Vec2.One), () => reached > 0, spacing: 0.2f);
        // The volume is read straight after the movement and again after the finger has rested for
        // a second, which shows that it follows speed. The counter must not rise again during that
        // rest.
        Assert.True(rub.Volume > 0.3f);
        bench.Run(1);
        Assert.True(rub.Volume < 0.01f);
        Assert.Equal(1, reached);
    }
}

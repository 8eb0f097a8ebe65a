/*
 * Drives the valve level with a simulated hand and reads the valve's own state to check how a drag
 * shuts off the water. Each test opens the level afresh and presses 0.6 above the valve's centre,
 * then moves along X and holds. Progress is read from the X scale of the water, which goes down
 * from 1 to 0 as the valve shuts; the sound volume is compared with the same number.
 */
using Alvenor;

namespace Quorrel.Levels.MiniGames;

public class WaterValveTests
{
    [Theory]
    [InlineData(-1.2f, 1.5f, false)] // to the left: it never starts
    [InlineData(0.6f, 0.6f, true)] // a quick stroke to the right, then held still: it goes on turning
    public void Only_a_rightward_drag_starts_the_valve_turning(float dragBy, float thenHold, bool turns)
    {
        using var game = Opened.Level<LVOmbrelMKTOrder8>(2788, out var level);
        var valve = level.valve;
        game.Hand.Press(valve.Node.XY + (0, 0.6f));
        game.Hand.MoveBy((dragBy, 0), speed: Hand.FastestSpeed);
        // Taken after the drag but before the hold, so a smaller scale later proves that the
        // turning went on under a finger that had stopped.
        var scaleAfterDrag = valve.water.LocalScale.X;
        game.Hand.Wait(thenHold);

        Assert.Equal(turns, valve.isRotating);
        Assert.Equal(turns, valve.water.LocalScale.X < scaleAfterDrag);
        // A valve that never started must fail both halves: first sprite still showing and water
        // at 0.95 or more. For a turning one either sign is enough, since the first sprite also
        // shows on a shut valve.
        Assert.Equal(turns, valve.spriteRenderer.Sprite != valve.valveSprites[0] || valve.water.LocalScale.X < 0.95f);

        game.Hand.Release();
        var scaleAtRelease = valve.water.LocalScale.X;
        game.Hand.Wait(0.5f);
        Assert.False(valve.isRotating);
        Assert.Equal(scaleAtRelease, valve.water.LocalScale.X);
    }

    [Fact]
    public void Steps_come_at_their_own_pace_however_fast_the_drag()
    {
        using var game = Opened.Level<LVOmbrelMKTOrder8>(2788, out var level);
        var valve = level.valve;
        game.Hand.Press(valve.Node.XY + (-0.6f, 0.6f));
        game.Hand.MoveBy((1.2f, 0), speed: 4000);
        game.Hand.Wait(0.3f);
        game.Hand.Release();

        // About half a second of turning at one step each 0.12 s, whatever the speed of the finger.
        var steps = MathF.Round((1 - valve.water.LocalScale.X) / valve.decreaseScaleWater);
        // Half a second at 0.12 s a step is about four steps; the range leaves room for frame
        // timing.
        Assert.InRange(steps, 2, 5);
    }

    [Fact]
    public void The_water_fades_with_the_stream_and_is_silent_when_the_valve_is_shut()
    {
        using var game = Opened.Level<LVOmbrelMKTOrder8>(2788, out var level);
        var valve = level.valve;
        Assert.True(valve.audioSource1.IsPlaying);
        Assert.Equal(1, valve.audioSource1.Volume);

        game.Hand.Press(valve.Node.XY + (-0.6f, 0.6f));
        game.Hand.MoveBy((0.5f, 0), speed: 1500);
        game.Hand.Wait(0.3f);
        Assert.InRange(valve.audioSource1.Volume, 0.05f, 0.95f);
        Assert.Equal(valve.water.LocalScale.X, valve.audioSource1.Volume, 3);
        Assert.False(level.IsInEndGameState);

        // The finger stays down through this wait, because letting go stops the turning before the
        // valve is shut.
        game.Hand.WaitUntil(() => valve.isDone, 3);
        game.Hand.Release();
        Assert.Equal(0, valve.audioSource1.Volume);
        Assert.Equal(0, valve.water.LocalScale.X);
        Assert.Equal((0, 0), valve.effect.LocalScale.XY);
        Assert.Equal(valve.valveSprites[0], valve.spriteRenderer.Sprite);
        Assert.True(valve.IsBlock);
        Assert.True(level.IsInEndGameState);
    }
}

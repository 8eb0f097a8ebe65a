/*
 * Checks when routine waits and awaited delays end, and what cuts them short. A plain recorder
 * serves as the host, and local functions hold the routines, which note the frame or set a flag
 * when they go on.
 */
namespace Quorrel.Engine.Tests;

public class RoutineTests
{
    [Fact]
    public void Waits_end_on_their_frame_and_only_real_time_passes_in_a_pause()
    {
        using var world = new TestWorld();
        List<int> frames = [];
        Host().StartRoutine(Steps());
        world.Step(200);
        // At 60 steps a second, half a second runs from frame 1 to 31, and the end of frame is
        // still 31. Time then stands still, but the real second passes by 91. The last wait never
        // ends, so -1 is missing.
        Assert.Equal([0, 1, 31, 31, 91], frames);

        IEnumerator Steps()
        {
            foreach (var wait in new[] { null, Wait.Seconds(0.5f), Wait.EndOfFrame, Wait.RealTime(1), Wait.Seconds(0.1f) })
            {
                frames.Add(GameTime.Frame);
                GameTime.Scale = frames.Count < 4 ? 1 : 0;
                yield return wait;
            }
            frames.Add(-1);
        }
    }

    [Theory]
    [InlineData("disable", true, true)]
    [InlineData("blink", false, true)]
    [InlineData("unload", false, false)]
    public void What_ends_a_routine_and_an_awaited_delay(string upset, bool routineEnds, bool delayEnds)
    {
        using var world = new TestWorld();
        var host = Host();
        var (ranOn, resumed) = (false, false);
        host.StartRoutine(Steps());
        Await();

        // Done in all three cases, so disabling alone stops nothing. Switching the node off, even
        // briefly, ends the routine but not the delay; unloading the scene ends both.
        host.Enabled = false;
        host.Node.Active = upset != "blink";
        host.Node.Active = true;
        if (upset == "unload")
            Scenes.Unload(Scenes.Active);
        world.Run(1);

        Assert.Equal((routineEnds, delayEnds), (ranOn, resumed));

        IEnumerator Steps()
        {
            yield return Wait.Seconds(0.5f);
            ranOn = true;
        }

        async void Await()
        {
            await host.Delay(0.5f);
            resumed = true;
        }
    }

    private static HookRecorder Host() => new Node().Add(new HookRecorder([]));
}

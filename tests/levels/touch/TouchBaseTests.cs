/*
 * Feeds queued mouse input to a probe that records which touch events reach it, first with time
 * running and then with the time scale at zero.
 */
using Dellamy.Game;

namespace Quorrel.Levels.TouchGames;

public class TouchBaseTests
{
    [Fact]
    public void The_mouse_gives_one_phase_a_frame_a_move_only_when_it_moves_and_nothing_while_paused()
    {
        using var world = new TestWorld();
        Camera.Create(5);
        var probe = new Node().Add(new Probe());
        world.Step();

        InputQueue.Press((500, 900));
        InputQueue.Move((520, 900));
        world.Step(2);
        InputQueue.Move((540, 900));
        // Three moves are queued in all but only two are expected, since events are reported by
        // frame and not by queued entry.
        InputQueue.Move((560, 900));
        world.Step(2);
        InputQueue.Release((560, 900));
        world.Step(2);
        Assert.Equal(["began", "move", "move", "up"], probe.calls);

        // Emptied so that the check after the pause sees only what arrives while time stands
        // still.
        probe.calls.Clear();
        GameTime.Scale = 0;
        InputQueue.Press((500, 900));
        InputQueue.Release((500, 900));
        world.Step(3);
        Assert.Empty(probe.calls);
    }

    private sealed class Probe : PommerLevelBase
    {
        public readonly List<string> calls = [];

        protected override void BeganEvent(Vec2 screenPos) => calls.Add("began");

        protected override void MoveEvent(Vec2 screenPos) => calls.Add("move");

        protected override void UpEvent(Vec2 screenPos) => calls.Add("up");
    }
}

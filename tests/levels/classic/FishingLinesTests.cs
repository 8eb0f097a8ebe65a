namespace Quorrel.Levels.Classic;

public class FishingLinesTests
{
    /// <summary>About 80 window pixels: the width of a quick flick across the line.</summary>
    private const float Reach = 0.84f;

    public static TheoryData<int, bool, bool> Swipes()
    {
        var swipes = new TheoryData<int, bool, bool>();
        foreach (var steps in new[] { 0, 2, 3, 4, 5 })
        {
            foreach (var nearPulley in new[] { true, false })
            {
                foreach (var swinging in new[] { true, false })
                    swipes.Add(steps, nearPulley, swinging);
            }
        }
        return swipes;
    }

    /// <param name="steps">Frames the swipe takes; none when the whole of it comes between two frames, as it may in a slow window.</param>
    [Theory]
    [MemberData(nameof(Swipes))]
    public void A_fast_swipe_across_the_line_cuts_it(int steps, bool nearPulley, bool swinging)
    {
        using var game = new GameSession();
        game.Open(LevelCatalogue.Find(1647)!);
        var (hand, level) = (game.Hand, Level170.Instance);
        hand.WaitUntil(() => level.fish.isHanging);
        // Half a second on, the fish is at its fastest; ten, and it hangs nearly still.
        hand.Wait(swinging ? 0.5f : 10);
        var ropes = level.hooks[0].ropes;
        var link = nearPulley ? ropes[4] : ropes[^6];
        var whole = ropes.Count;

        // Against the line's way, which could carry it past the finger between two frames.
        var way = link.rigidbody.Velocity.X >= 0 ? -1 : 1;
        var from = link.Node.XY - (way * Reach / 2, 0);
        if (steps == 0)
        {
            Vec2 Screen(Vec2 at) => Camera.Main.WorldToScreen(at.WithZ(0)).XY;
            InputQueue.Press(Screen(from));
            InputQueue.Move(Screen(from + (way * Reach / 2, 0)));
            InputQueue.Move(Screen(from + (way * Reach, 0)));
            InputQueue.Release(Screen(from + (way * Reach, 0)));
            hand.WaitFrames(3);
        }
        else
        {
            hand.Press(from);
            for (var step = 1; step <= steps; step++)
                hand.Nudge(from + (way * Reach * step / steps, 0), speed: float.MaxValue);
            hand.Release();
        }

        Assert.True(ropes.Count < whole, "the line is whole");
    }
}

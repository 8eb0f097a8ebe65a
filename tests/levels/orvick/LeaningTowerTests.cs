/*
 * Checks the tower's lean at the start and what a release does near to and far from targetZ. The
 * dragging tests press 2.5 above the tower's position and nudge the finger to the right, which
 * lowers the lean, then release and look at whether the level ends.
 */
using Orvick.TowerOfPisa;

namespace Quorrel.Levels.Orvick;

public class LeaningTowerTests() : OrvickLevelTest<LevelTower>(2131)
{
    private Tower Tower => Scenes.Find<Tower>()!;

    [Fact]
    public void It_starts_leaning_away_from_its_target()
    {
        Assert.InRange(Tower.Lean, 8, 18);
    }

    // A drag turns the tower a whole frame's step at a time, wider than the threshold: whatever the start, some step
    // lands inside the window.
    [Theory]
    [InlineData(3f)]
    [InlineData(7.3f)]
    [InlineData(11.9f)]
    [InlineData(14f)]
    public void Every_start_can_be_released_inside_the_window(float start)
    {
        Tower.Node.Angle = start;
        Hand.Press(Tower.Node.Position.XY + (0, 2.5f));
        var reached = false;
        // Gives up after 60 nudges or once the lean is 3 past the target; the flag stops the loop
        // on the first lean inside the window.
        for (var frame = 0; frame < 60 && Tower.Lean > Tower.targetZ - 3 && !reached; frame++)
        {
            Hand.MoveBy((0.06f, 0));
            reached = MathF.Abs(Tower.Lean - Tower.targetZ) < Tower.Window;
        }
        Hand.Release();

        Assert.True(reached, $"passed {Tower.targetZ} from {start}");
        Hand.WaitUntil(() => Level.IsInEndGameState, 5);
        Assert.Equal(Tower.targetZ, Tower.Lean, 0.01f);
    }

    [Fact]
    public void A_release_far_from_the_target_wins_nothing()
    {
        Hand.Press(Tower.Node.Position.XY + (0, 2.5f));
        for (var frame = 0; frame < 3; frame++)
            Hand.MoveBy((0.06f, 0));
        Hand.Release();
        Hand.Wait(2);

        Assert.False(Level.isEndingGame || Level.IsInEndGameState);
    }
}

using Quorrel.Kit;

namespace Quorrel.Journeys;

/// <summary>The sweep is only worth something if it can fail.</summary>
public class SweepFailureTests
{
    [Theory]
    [InlineData(Flaw.CannotBeWon, "the level is won")]
    [InlineData(Flaw.WinsByItself, "won by waiting")]
    [InlineData(Flaw.OffTheScreen, "off the screen")]
    public void A_flawed_level_fails(Flaw flaw, string complaint)
    {
        var level = new LevelEntry(99, "Flawed", typeof(FlawedScene)) { Variant = (int)flaw };

        Assert.Contains(complaint, Assert.Throws<PlaytestException>(() => Sweep.Play(level, seed: 1)).Message);
    }

    public enum Flaw { CannotBeWon, WinsByItself, OffTheScreen }

    private sealed class FlawedScene : LevelScene
    {
        protected override void Build()
        {
            Stage(Backdrops.Table);
            Touchable("food/apple", at: ((Flaw)Variant == Flaw.OffTheScreen ? 9 : 0, 0));
            var level = Root.Add(new LevelBase());
            if ((Flaw)Variant == Flaw.WinsByItself)
                Tween.After(level, 3, level.WinGame);
        }
    }

    private sealed class FlawedSolution : Solution<FlawedScene, LevelBase>
    {
        protected override void Play(Hand hand, LevelBase level) => hand.Tap(Named("apple"));
    }
}

/*
 * Drives the home screen's list of normal levels by drag, wheel and buttons, and checks which page
 * it stands on and how many cells exist. Open sets up the wins before the home screen appears, and
 * the tests then read the live cells through FirstInView and Cells. The list moves by pages of
 * nine, so the expected first levels are 1, 10, 19 and so on.
 */
using Quorrel.Home;

namespace Quorrel.Journeys;

public class LevelListTests
{
    private static readonly Aim Middle = Aim.OnScreen((540, 900));

    private static UIListLevelNormalQuorrelScrollSnap List => UIHomeQuorrel.Instance.TabNormal.ListNormalLevel;
    private static List<UIItemListLevelNormalQuorrel> Cells => [.. Scenes.All<UIItemListLevelNormalQuorrel>()];

    /// <summary>The number of the first level that is wholly in view.</summary>
    private static int FirstInView => 1 + Cells
        .Where(cell => cell.canvasGroup.Alpha == 1 && List._scrollSnap.Rect.ContainsScreenPoint(cell.Node.XY))
        .Min(cell => cell.LevelIndex);

    [Fact]
    public void FiveHundredLevelsScrollByDragAndWheelAndOnlyTheNearOnesAreMade()
    {
        using var game = Open(levels: 500, won: 20);
        // The set starts with the cells already there, and Add is true only for a cell not met
        // before, so each step counts just the new ones.
        var (most, mostInAFrame, known) = (0, 0, Cells.ToHashSet());
        game.Stepped += () =>
        {
            most = Math.Max(most, Cells.Count);
            mostInAFrame = Math.Max(mostInAFrame, Cells.Count(known.Add));
        };
        // With 20 won, level 21 is next and lies on the page from 19 to 27; 27 cells make three
        // pages.
        Assert.Equal((19, 27), (FirstInView, Cells.Count));

        game.Hand.Drag(Aim.OnScreen((540, 500)), Aim.OnScreen((540, 1300)));
        game.Run(1);
        Assert.Equal(28, FirstInView);
        game.Hand.Scroll(Middle, -1);
        game.Run(1);
        Assert.Equal(37, FirstInView);
        List.GoToBottomPanel();
        game.Run(2);
        Assert.Equal(496, FirstInView);
        game.Hand.Click("Top");
        game.Run(2);
        Assert.Equal(1, FirstInView);

        // The marker has outlived the cell that it stood on.
        game.Hand.Scroll(Middle, -1);
        game.Run(2);
        // Index 20 is level 21, the first not yet won.
        Assert.Equal(20, List._marks._imgNotiFocusLevel.Node.FindAbove<UIItemListLevelNormalQuorrel>()!.LevelIndex);
        Assert.InRange(most, 27, 54);
        Assert.InRange(mostInAFrame, 9, 18);
    }

    /// <summary>
    /// From the page of level 19, a notch of 1 goes back to levels 10 to 18, where 11 is a replay.
    /// A notch of -1 goes on to 28 to 36, but after the new level 36 the list returns to the page
    /// of level 21.
    /// </summary>
    [Theory]
    [InlineData(1, "Level 11", 10)]
    [InlineData(-1, "Level 36", 19)]
    public void AReplayReturnsToItsPageAndANewLevelToTheNextOneToPlay(int notches, string level, int firstOnReturn)
    {
        using var game = Open(levels: 60, won: 20);
        game.Hand.Scroll(Middle, notches);
        game.Hand.Click(level);
        game.Hand.Click("Pause");
        game.Hand.Click("Home");
        game.WaitForHome();
        game.Run(1);

        Assert.Equal(firstOnReturn, FirstInView);
    }

    [Fact]
    public void StarsWonOnOtherPagesCountAtOnce()
    {
        using var game = Open(levels: 60, won: 19, () =>
        {
            foreach (var level in (int[])[0, 9, 18])
                GameStaticState.dataHomeAnimOnStartShow.mapLevelIndexToNumAddedStars[level] = 3;
        });
        game.Run(1);

        Assert.Equal($"{QuorrelDataManager.Instance.CountTotalStar()}", Scenes.Find<UIHomeTopBarNormal>()!._txtStarCount.Text);
    }

    [Fact]
    public void HiddenLevelsTeaseUntilASpecialWinRevealsTheirBlock()
    {
        using var game = Open(levels: 60, won: 0);
        // The start-up fetch of the configuration makes every level visible.
        game.Run(10);
        // Hiding before the fetch had ended would be undone by it. Indices from 9 up are hidden,
        // so levels 1 to 9 stay visible.
        game.OpenHome(() =>
        {
            for (var level = 9; level < 60; level++)
                QuorrelDataManager.Instance.GetLevelData($"{level}").unlockState = LevelUnlockState.Hidden;
        });
        Assert.Equal((13, "Pass level 9 to see more"), (Cells.Count, List._textPassLvXToShowMore.Text));

        game.Hand.Click("Level 9");
        game.RunUntil(() => !UIHomeQuorrel.IsExistInstance && !TransitionManager.IsRunning);
        Sweep.Solve(game, LevelCatalogue.Find(LevelManager.Instance.CurrentMappedLevel)!);
        game.Hand.Click("Next");
        game.WaitForHome();
        Assert.True(List.IsOnTopPanel());
        game.Run(3);

        // One more block of nine is revealed: 13 cells become 22, and the list has moved on to
        // level 10.
        Assert.Equal((10, 22), (FirstInView, Cells.Count));
    }

    private static GameSession Open(int levels, int won, Action? prepare = null)
    {
        var game = new GameSession();
        GameSession.UseSequenceOf(levels);
        // The wins come first, so prepare can overwrite what they set; a null prepare adds
        // nothing.
        game.OpenHome((() => GameSession.WinFirstLevels(won)) + prepare);
        game.CloseBanners();
        return game;
    }
}

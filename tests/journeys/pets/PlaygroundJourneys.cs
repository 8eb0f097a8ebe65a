/*
 * Plays the pet room's minigame playground from opening a game to collecting its pay, and checks
 * what survives restarts and changes of date. OpenPlayground starts a session in that mode, a
 * click on Dash launches the run, and WaitForGame and WaitForEnd hold the test until the level or
 * its end dialog is there. Results are read from the sticker balance, the stored best score and
 * the cards on show. All the runs use the same game, Dash.
 */
using Quorrel.PetGame;

namespace Quorrel.Journeys;

public class PlaygroundJourneys
{
    /// <summary>
    /// Serves both as the id the game is looked up by and as the name of the card to click.
    /// </summary>
    private const string Dash = "meadow-dash";

    private static PetGameManager Games => PetGameManager.Instance;
    private static PetGameSO DashGame => Games.GetGameById(Dash)!;
    private static LevelPetBase Level => LevelPetBase.instance;
    private static Button FirstChest => Scenes.All<UIEventRewardMilestone>().First().btnClaim;
    private static UIItemLevelPetGameQuorrel DashCard =>
        Scenes.All<UIItemLevelPetGameQuorrel>().First(card => card.GameSO == DashGame);

    /// <summary>
    /// "Next" is followed at once by "Retry", and the run must still be paid only once. The chest
    /// then adds 50, and clicking it again after the restart adds nothing. A day later the star
    /// count is back at 0 and the first chest is unclaimed.
    /// </summary>
    [Fact]
    public void ARunFromThePlaygroundIsPaidOnceAndKeptAfterARestart()
    {
        using var game = new GameSession();
        game.OpenPetRoom();
        game.Hand.Click("Playground");
        game.Run(5);
        Assert.True(DashCard.sectionInfo is { IsRunning: true, Alpha: 1 });
        Assert.False(Games.DataManager.IsNeedShowAnimUnlock(DashGame));
        var balance = Stickers.Balance;

        game.Hand.Click(Dash);
        WaitForGame(game);
        Sweep.Solve(game, LevelCatalogue.Find(1002)!);
        var dialog = WaitForEnd(game);
        // The division is between whole numbers, so only full 200s count: a score of 1999 gives 9
        // stickers on top of those collected.
        var (score, earned) = (Level.CurrentScore, Level.CollectedSticker + Level.CurrentScore / 200);
        Assert.InRange(score, 1000, 3000);
        Assert.Equal([$"{score}", $"+{earned}"], [dialog.parts._txtScore.Text, dialog.parts._txtStickers.Text]);
        game.Hand.Click("Next");
        game.Hand.Click("Retry");
        game.WaitForHome();
        Assert.Equal(balance + earned, Stickers.Balance);

        game.Hand.Click(FirstChest);
        game.Hand.Click("Collect");
        game.Restart();
        OpenPlayground(game);
        game.Hand.Click(FirstChest);
        Assert.Equal(balance + earned + 50, Stickers.Balance);
        Assert.Contains($">{score}<", DashCard.textProgress.Text);
        Assert.Equal("20", Scenes.Find<UIPetGameRewardProgress>()!._txtStarCount.Text);

        game.Restart(TestWorld.DefaultDate.AddDays(1));
        OpenPlayground(game);
        var daily = Scenes.Find<UIPetGameRewardProgress>()!;
        Assert.Equal(("0", false), (daily._txtStarCount.Text, daily.IsClaimed(0)));
    }

    [Theory]
    [InlineData("en", false)]
    [InlineData("ar", true)]
    public void The_playgrounds_games_and_its_daily_bar_run_from_where_the_language_reads(string language, bool fromTheRight)
    {
        using var game = new GameSession();
        game.OpenPetRoom(() => Strings.Locale = Locale.For(language));
        game.Hand.Click("Playground");
        game.Run(5);

        var daily = Scenes.Find<UIPetGameRewardProgress>()!;
        var chests = Scenes.All<UIEventRewardMilestone>().Select(X).ToArray();
        Assert.Equal(fromTheRight, X(daily._txtStarCount) > X(daily._fill));
        Assert.Equal(fromTheRight ? FillDirection.FromRight : FillDirection.FromLeft, daily._fill.FillDirection);
        Assert.Equal(fromTheRight ? chests.OrderDescending() : chests.Order(), chests);

        var cards = Scenes.All<UIItemLevelPetGameQuorrel>().ToArray();
        Assert.Equal(fromTheRight, X(cards[0]) > X(cards[1]));
        Assert.Equal(fromTheRight, X(cards[0].imgStarBig.Get<UiImage>()) > X(cards[0].iconPlay));
        Assert.All(cards, card => Assert.Equal(fromTheRight ? FillDirection.FromRight : FillDirection.FromLeft, card.progressFill.FillDirection));

        // Compares by centres in world space, since the parts sit under different parents and
        // their local positions are not comparable.
        static float X(Component part) => part.Node.Rect.WorldArea.Center.X;
    }

    /// <summary>
    /// A changed date may make the chest clickable again, but a click must not pay a second time.
    /// The pair in kept is taken after the first payment and has to hold at every date.
    /// </summary>
    [Fact]
    public void TheClockSetYearsAheadAndBackBetweenRunsPaysNoChestTwiceAndKeepsTheBestScore()
    {
        using var game = new GameSession();
        OpenPlayground(game);
        game.Hand.Click(Dash);
        WaitForGame(game);
        Sweep.Solve(game, LevelCatalogue.Find(1002)!);
        WaitForEnd(game);
        game.Hand.Click("Next");
        game.Hand.Click("Retry");
        game.WaitForHome();
        game.Hand.Click(FirstChest);
        game.Hand.Click("Collect");
        var kept = (Stickers.Balance, Games.DataManager.GetBestScore(DashGame));

        var start = WallClock.Instant;
        foreach (var years in new[] { 5, -5, 0 })
        {
            // The years count from the same start each time, not from the previous step, so the
            // clock goes five years ahead, then five years behind the start, then back to it.
            game.Restart(start.AddYears(years));
            OpenPlayground(game);
            if (FirstChest.AcceptsInput)
                game.Hand.Click(FirstChest);
            game.Run(1);
            Assert.Equal(kept, (Stickers.Balance, Games.DataManager.GetBestScore(DashGame)));
        }
    }

    /// <summary>
    /// Full scale on the pause button means that it has finished appearing by the time the wait
    /// ends.
    /// </summary>
    [Fact]
    public void AGameOpensWithItsPauseButtonAndScoreShowing()
    {
        using var game = new GameSession();
        OpenPlayground(game);
        game.Hand.Click(Dash);
        WaitForGame(game);
        var overlay = Scenes.Find<UIInGamePetMinigame>()!;
        Assert.Equal(
            (true, true, Vec3.One),
            (overlay._buttonPause.IsShown, overlay._zoneScores.IsShown, overlay._buttonPause.mainFrameTransform.Node.LocalScale));
    }

    /// <summary>
    /// The score is read just after the pause and again three seconds later, and must not have
    /// moved. Giving up still records it as the best score.
    /// </summary>
    [Fact]
    public void PausingHoldsTheRunAndGivingUpEndsItWithABonusOnOffer()
    {
        using var game = new GameSession();
        OpenPlayground(game);
        game.Hand.Click(Dash);
        WaitForGame(game);
        game.Hand.Click("Pause");
        game.Run(0.2f);
        var score = Level.CurrentScore;
        game.Run(3);
        Assert.Equal((score, false), (Level.CurrentScore, Level.IsAllowInteract));

        // Gives the run a known five stickers for the bonus to multiply. So early a score adds
        // none of its own, so a multiplier of 3 pays exactly 15.
        Level.CollectSticker(Vec3.Zero, 5);
        var balance = Stickers.Balance;
        game.Hand.Click("Give up");
        var dialog = WaitForEnd(game);
        Assert.Equal([score, score], [Level.CurrentScore, Games.DataManager.GetBestScore(DashGame)]);

        game.Hand.Click("Bonus");
        // Read right after the click, while the dialog still exists; the wait below leaves it
        // behind.
        var times = Maths.RoundToInt(dialog.CurrentBonusMultiplier);
        game.WaitForHome();
        Assert.InRange(times, 2, 4);
        Assert.Equal((balance + 5 * times, 1f), (Stickers.Balance, GameTime.Scale));
    }

    [Fact]
    public void AVideoOpensALockedGameForGood()
    {
        using var game = new GameSession();
        // Set before the playground opens, so that the card is built locked. The 64 in the config
        // is the level named in its text.
        GameSession.Override("pet_game_config_v24", """{"games":[{"id":"meadow-dash","lvRq":64}]}""");
        OpenPlayground(game);
        Assert.Equal("Pass level 64 to unlock", DashCard.textLocked.Text);

        game.Hand.Click(Dash);
        game.Hand.Click("Watch video");
        WaitForGame(game);
        game.Hand.Click("Pause");
        game.Hand.Click("Home");
        game.WaitForHome();
        game.Run(3);
        Assert.True(DashCard.sectionInfo.IsRunning);
    }

    private static void OpenPlayground(GameSession game)
    {
        game.OpenPetRoom(() => GameStaticState.PetModeShowOnHome = PetHome.Mode.Playground);
        game.Run(1);
    }

    /// <summary>
    /// The level can exist while the transition still covers it, so both conditions are awaited
    /// before any input.
    /// </summary>
    private static void WaitForGame(GameSession game) => game.RunUntil(() => Level.IsAlive() && !TransitionManager.IsRunning);

    private static DialogEndPetGame WaitForEnd(GameSession game)
    {
        game.RunUntil(() => Scenes.Find<DialogEndPetGame>() is not null);
        return Scenes.Find<DialogEndPetGame>()!;
    }
}

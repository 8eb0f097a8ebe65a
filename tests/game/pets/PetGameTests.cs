/*
 * Plays pet games through their manager with levels that hold nothing but a LevelPetBase, and
 * checks unlocking, progress, stars and the end dialog. Boot fills the catalogue with five entries
 * in three lists, and the manager makes one game of each list. HostedLevels.Play starts a level,
 * after which the static Level gives the one now running. A test then ends that level by hand and
 * reads what was stored. Progress builds up within a test, so its steps cannot be reordered
 * freely.
 */
using Quorrel.PetGame;
using PlayState = Quorrel.PetGame.LevelPetBase.LevelPlayState;

namespace Quorrel.Game.Tests;

public class PetGameTests
{
    private static PetGameManager Games => PetGameManager.Instance;
    private static PetGameDataManager Progress => Games.DataManager;
    private static PetGamePlayController Host => Games.PlayControl;
    /// <summary>
    /// Read afresh on each use, since every start puts another level in its place.
    /// </summary>
    private static LevelPetBase Level => LevelPetBase.instance;

    [Fact]
    public void TheShelfMakesGamesOfEachLayoutThatAllUnlockInTurn()
    {
        using var world = Boot();
        // Three entries of steps add up to 3 levels, while the single entry of boards brings 20 by
        // its own Levels value.
        Assert.Equal(
            [("pg_el_run", 1), ("pg_lv_steps", 3), ("pg_lv_boards", 20)],
            Games.PetGameSOs.Select(game => (game.SaveGameId, game.NumLevels)));
        // Made into a list now, because the configuration applied below changes these levels.
        var unlocks = Games.PetGameSOs.Select(Games.GetLevelUnlockedGame).ToList();
        Assert.True(Games.LevelUnlock - 1 <= unlocks[0] && unlocks[0] < unlocks[1] && unlocks[2] < int.MaxValue);

        world.ExpectError();
        // A required level of 5 comes back as 4 and 7 as 6. The unknown game is passed over, and
        // run, which is not listed, moves to the end with int.MaxValue, so it never unlocks.
        Games.ApplyConfig("""{"games":[{"id":"boards","lvRq":5},{"id":"gone","lvRq":5},{"id":"steps","lvRq":7}]}""");
        // Neither broken nor empty text may undo the configuration applied before it.
        Games.ApplyConfig("{ broken");
        Games.ApplyConfig("");
        Assert.Equal([4, 6, int.MaxValue], Games.PetGameSOs.Select(Games.GetLevelUnlockedGame));
        Assert.Equal(["boards"], Games.GetAllGameUnlockedAfterLevel(6).Select(game => game.Id));
    }

    [Fact]
    public void ALossRepeatsALevelAndAnyOtherEndLeadsOn()
    {
        using var world = Boot();
        var steps = Games.GetGameById("steps")!;
        HostedLevels.Play(world, () => Host.PlayPetGame(steps));
        // Each row gives the ending, the score, and then the next level, levels completed and
        // stars expected. A neutral end leads on but completes nothing, and its score of 99 does
        // not become the best.
        foreach (var (end, score, next, completed, stars) in new (Action, int, int, int, int)[]
        {
            (() => Level.LoseGame(), 10, 0, 0, 0),
            (() => Level.WinGame(), 10, 1, 1, 1),
            (() => Level.EndGameNeutral(), 99, 2, 1, 1),
            (() => Level.LoseGame(), 0, 2, 1, 1),
        })
        {
            Level.SetScore(score);
            end();
            // The level is already over, so this win must change nothing; otherwise the first row
            // would show a completed level.
            Level.WinGame();
            HostedLevels.Play(world, Host.PlayNextLevelOrReturnHome);
            Assert.Equal(
                (next, completed, stars, 10),
                (Level.LevelIndex, Progress.GetNumLevelCompleted(steps), Progress.GetStarsClaimToday(steps), Level.BestScore));
        }

        // Beating the record of 10 adds two stars, where the earlier win that only equalled it
        // added one.
        Level.SetScore(11);
        Level.WinGame();
        Assert.Equal((3, 11), (Progress.GetStarsClaimToday(steps), Progress.GetBestScore(steps)));
        // Five is more than the game's three levels. The start must still find a scene, here that
        // of the third level.
        Progress.SetNumLevelCompleted(steps, 5);
        HostedLevels.Play(world, () => Host.PlayPetGame(steps));
        Assert.Equal("Level4", Scenes.Active.Name);
    }

    [Fact]
    public void ASaveMeRevivesTheRunOrLetsItEnd()
    {
        using var world = Boot();
        HostedLevels.Play(world, () => LevelLauncher.Open(1));
        Action? accept = null, refuse = null;
        // Keeps both answers, so the test can decide later whether the player is saved.
        Level.SetSaveMeCallback((onSaved, onFailed) => (accept, refuse) = (onSaved, onFailed));

        Level.LoseGame();
        Assert.Equal((true, false), (Level.IsShowingSaveMe, Level.IsAllowInteract));
        accept!();
        Assert.Equal((PlayState.Playing, 1, true), (Level.PlayState, Level.NumSaveMeUsed, Level.IsAllowInteract));
        Level.LoseGame();
        // The second loss has called the callback again, so this is the newer refusal. The run
        // then ends as lost but still earns a star, unlike a loss in steps.
        refuse!();
        Assert.Equal((PlayState.Lose, 1), (Level.PlayState, Progress.GetStarsClaimToday(Host.CurrentGameSO)));
    }

    [Fact]
    public void AMissingSceneIsStoodInForAndBlocksNoLaterStart()
    {
        using var world = Boot();
        world.ExpectError("Scene Nowhere is not loaded");
        HostedLevels.Play(world, () => Host.PlayPetGame(new PetGameSOEndless { Id = "lost", _sceneName = "Nowhere" }));
        Assert.IsType<ErrorPetGame>(Level);

        HostedLevels.Play(world, () => LevelLauncher.Open(3));
        // Level 3 is the second entry of steps, after level 2, so its index is 1.
        Assert.Equal(("steps", 1), (Level.PetGameSO!.Id, Level.LevelIndex));
    }

    [Fact]
    public void TheClockWaitsForATouchAndRunsOutOnce()
    {
        using var world = Boot();
        var clock = new Node().Add<PetGameTimeCounter>();
        var timeOuts = 0;
        clock.onTimeOut.Add(() => timeOuts++);
        clock.SetUp();
        clock.SetTimeLimit(1);
        // Twice the limit goes by without a touch, and the full second must still be left.
        world.Run(2);
        Assert.Equal(1, clock.TimeRemained);

        InputQueue.Press(Vec2.Zero);
        world.Run(3);
        Assert.Equal(1, timeOuts);
    }

    [Fact]
    public void The_new_record_ribbon_keeps_clear_of_the_score_in_every_language()
    {
        using var world = Boot();
        var dialog = Assets.Find<Node>(PetEndLayout.Endless)!.Copy(UiCanvas.Overlay().Node).Find<DialogEndPetGame>()!;
        var (record, score) = (dialog.parts._notiNewRecord.FindBelow<Label>()!, dialog.parts._txtScore);
        score.Text = "12500";
        List<string> faults = [];
        foreach (var locale in Locale.All)
        {
            Strings.Locale = locale;
            // The labels need a frame to lay out the new language before they are measured.
            world.Step();
            var (words, figure) = (record.Node.ToWorld((Bounds)record.TextArea).Rect, score.Node.ToWorld((Bounds)score.TextArea).Rect);
            // The ribbon belongs below the score, so its top may not rise above the score's
            // bottom. Text that shrinks below 40 to fit counts as a fault too.
            if (words.Top > figure.Bottom || record.ShownSize < 40)
                faults.Add($"{record.Text} [{locale.Code}] at {record.ShownSize:0} in {record.LineCount} lines");
        }
        // The locale is static, so it is put back before the assert, which may throw.
        Strings.Locale = Locale.English;
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    private static TestWorld Boot()
    {
        var world = new TestWorld();
        foreach (var (index, list) in new[] { "run", "steps", "steps", "steps", "boards" }.Index())
        {
            // Numbers run from 1: run is level 1, steps has 2 to 4 and boards is 5. The tests open
            // levels by these numbers.
            LevelCatalogue.Add(new(index + 1, list, typeof(PlainGame))
            {
                On = Shelf.PetPlayground,
                List = list,
                Levels = list == "boards" ? 20 : 0,
            });
        }
        GameBoot.RegisterScenesAndAssets();
        GameBoot.CreateManagers();
        return world;
    }

    private sealed class PlainGame : ILevelScene
    {
        public void Build(LevelEntry level) => new Node().Add<LevelPetBase>();
    }
}

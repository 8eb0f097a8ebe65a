/*
 * Walks what surrounds a level: the counters, pause menu, booster offers, time limit, loss, win
 * and rating. One level serves for all of it, opened once to be lost and once more to be won.
 * State that play would not bring about is set straight on the level and its managers, and clicks
 * do the rest.
 */
namespace Quorrel.Playtest;

public sealed class HudTour : ScreenTour
{
    /// <summary>
    /// Read afresh at each use, because the level is opened twice.
    /// </summary>
    private static LevelBase Level => LevelBase.instance;

    protected override void Walk()
    {
        var first = LevelCatalogue.Find(LevelCatalogue.Sequence[0])!;
        Game.Open(first);
        // Stickers are given up front so that the hint can be paid for with them further down.
        PetSysManager.Instance.DataManager.SetItemAmount(Currencies.Sticker.Id, 100);
        Hand.Tap(Vec2.Zero);
        Shot("hud", after: 21);
        Hand.Click("Pause");
        Hand.Click("Music");
        Shot("pause");
        Hand.Click("Skip");
        Shot("offer-skip");
        Hand.Click("Close");
        Hand.Click("Hint");
        Shot("offer-hint");
        Hand.Click("Stickers");
        Shot("hint", after: 2);
        Hand.Click("Close");

        // The main game refuses time limits, so the counter has to be given one by hand.
        Level.totalTimeLimit = 120;
        Level._isUseTimeCounterToCheckStars = true;
        // Leaves 55 of the 120. The counter is set up after these values are in place, and the
        // event is raised by hand so that its listeners take them in.
        Level.SetTimeRemained(55);
        UIFormGame.Instance.timeCounter.SetUp(Level);
        Level.onTimeLimitChanged.Invoke();
        Game.Run(1.5f);
        Level.UseBoosterMoreTime();
        // Raised right after the booster, so that one picture holds both.
        ToastManager.Instance.ShowToast(Strings.Get("NeedInternetToProcess"), 1);
        Shot("timed", after: 0.8f);
        Hand.Click("More time");
        Shot("offer-more-time");
        Hand.Click("Close");

        // Losing first brings the offer to be saved; the lose screen comes only after giving that
        // up.
        Level.LoseGame();
        Shot("save-me");
        Hand.Click("Give up");
        Shot("lose", after: 4);

        Game.Open(first);
        // The rewards are put in place before the level is won.
        LevelManager.Instance.LevelRewardSO.ApplyConfig("""{"normal":[0,2,4,6],"special":[0,0,0,0],"normFirst":50,"customBox":[0]}""");
        // Won by its solution, so that the card pictures the level as the player leaves it.
        Sweep.Solve(Game, first);
        Hand.WaitUntil(() => Scenes.Find<DialogWinGameQuorrel>() is not null);
        Shot("win", after: 3.4f);
        Hand.Click("More");
        Shot("win-sticker-shop");
        Hand.Click("Close");
        Hand.Click("Blind box");
        Shot("win-blind-box");
        Hand.Click("Close");
        // Replaces the settings whole, so whatever is not named here falls back to its default. It
        // comes before the rating dialog, which is then opened directly.
        OutsideServices.Current.Settings = new() { StorePage = new("https://example.org/") };
        DialogCanvasInLevel.instance!.ShowDialogRate(1);
        Shot("rate");
    }
}

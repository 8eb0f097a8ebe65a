/*
 * Handles the end of a level: a win or a skip goes through Complete, a loss through OnLoseGame.
 * For a sequence level, Complete stores the win and then unlocks what follows; in either case it
 * then notifies the current mode and pays gold and items. The payment relies on
 * IsFirstTimeWinLevel and RewardItems, which are set when a sequence level starts.
 * PlayNextLevelOrReturnHome then starts the next index or leaves for the home.
 */
namespace Quorrel.Game;

// What the end of a level records and pays, and where the player goes from there.
public sealed partial class LevelManager
{
    private static readonly int[] AttributedLevels = [60, 90];

    public int MaxLevelIndexWinned => ReadMilestone(KEY_MAX_LEVEL_INDEX_WINNED);

    /// <summary>The first level that the unbroken run of wins from level 0 has not reached.</summary>
    public int MaxLevelIndexWinContinuously => ReadMilestone(KEY_MAX_LEVEL_INDEX_WINNED_CONTINUOUSLY);

    public bool IsCurrentLevelHaveBlindboxReward => LevelRewardSO.IsLevelHaveBlindboxReward(CurrentLevel);
    public bool IsCurrentPlayFinalLevel => CurrentLevel == MaxLevel - 1;

    private static int SecondsPlayed => (int)MathF.Round(LevelBase.instance.TimePlaying);

    /// <summary>How often the current level has been won or skipped.</summary>
    public int GetNumRetryCurrentLevel() =>
        IsPlayingSequence ? Store.GetLevelDataInt(IdOf(CurrentLevel), KEY_INT_COUNT_RETRY_AFTER_WIN) : 0;

    /// <summary>
    /// The first-win flag is fixed when the level starts, so storing the win does not change it and
    /// PaidReward can still count the first win after payment.
    /// </summary>
    public CurrencyPack GetGoldRewardLevelPlaying() =>
        LevelRewardSO.GetStickerReward(LevelBase.instance.RewardedStars, IsSpecialLevel(CurrentLevel), IsFirstTimeWinLevel);

    /// <summary>A level of the sequence other than the current one.</summary>
    public int GetRandomLevel() =>
        Rng.Pick([.. Enumerable.Range(0, MaxLevel).Where(level => level != CurrentLevel).DefaultIfEmpty()]);

    public bool IsNeedReturnHomeOnClickNextLevel()
    {
        var next = CurrentLevel + 1;
        // The last case stops before a locked special level: with an interval of 9, index 7 leads
        // home while index 8 is locked.
        return !IsPlayingSequence
            || (CurrentLevel >= GameConsts.LEVEL_INDEX_START_CHECK_RETURN_HOME_ON_CLICK_NEXT && IsSpecialLevel(CurrentLevel))
            || next >= MaxLevel
            || (IsSpecialLevel(next) && !Store.IsLevelUnlocked(IdOf(next)));
    }

    public void PlayNextLevelOrReturnHome()
    {
        if (TransitionManager.IsRunning)
            return;
        if (IsPlayingSequence)
            LastPlayedLevel = CurrentLevel;
        GameStaticState.TabTypeShowOnHome = HomeTabType.NORMAL;
        if (IsNeedReturnHomeOnClickNextLevel())
        {
            // Cleared only after the check above, which reads it; LastPlayedLevel has kept the
            // index.
            CurrentLevel = -1;
            TransitionManager.Instance().Transition(GameConsts.HomeSceneName);
        }
        else
        {
            SetLevel(CurrentLevel + 1);
        }
    }

    /// <summary>
    /// Falls back to the Prefs copy while no store exists; WriteMilestone writes both to keep them
    /// equal.
    /// </summary>
    private static int ReadMilestone(string key) =>
        QuorrelDataManager.IsExistInstance ? Store.GetGameDataInt(key) : Prefs.GetInt(key);

    private static void WriteMilestone(string key, int level)
    {
        Store.SetGameDataInt(key, level);
        Prefs.SetInt(key, level);
    }

    private void OnWinGame() => Complete(LevelBase.instance.IsSkip);

    private void OnSkipLevel() => Complete(isSkip: true);

    private void OnLoseGame()
    {
        if (!IsPlayingSequence)
            return;
        var level = LevelBase.instance;
        Tracking?.LevelLose(
            CurrentLevel, level.NumSaveMeDoneUsed + level.NumUseTimeBooster, SecondsPlayed, TrackingMode, level.CurrentStep);
        Store.RecordLoseLevel(IdOf(CurrentLevel));
        Store.SaveData();
    }

    private void Complete(bool isSkip)
    {
        if (IsPlayingSequence)
        {
            RecordWinLevel(isSkip);
            // Needs the win stored first, because the star total that opens special levels is
            // counted from the store.
            UnlockNextLevel();
            LegacyMirror.RecordWin(CurrentLevel);
            SaveManager.Save();
        }
        PlayModes.Current.OnWinLevelPlaying();
        ReceiveRewards();
        Store.SaveData();
        Prefs.Save();
    }

    private void RecordWinLevel(bool isSkip)
    {
        var id = IdOf(CurrentLevel);
        var stars = isSkip ? 1 : LevelBase.instance.RewardedStars;
        // Taken before the store records the new stars: with 1 stored, a win with 3 adds 2. A
        // worse replay gives a negative number, which the home is not told.
        var starsAdded = stars - Store.GetLevelStar(id);
        // Must come before the writes below, since it asks whether the level was already won and
        // reads the counter raised next.
        ReportWin(stars, isSkip);
        Store.ChangeLevelDataInt(id, KEY_INT_COUNT_RETRY_AFTER_WIN, 1);
        Store.RecordWinLevel(id, stars);
        if (starsAdded > 0)
            HomeAnimations.mapLevelIndexToNumAddedStars[CurrentLevel] = starsAdded;
        if (MaxLevelIndexWinned < CurrentLevel)
            WriteMilestone(KEY_MAX_LEVEL_INDEX_WINNED, CurrentLevel);
        Log.Info(isSkip ? $"End LV by skip: {CurrentLevel}" : $"End LV: {CurrentLevel}");
    }

    /// <summary>Reports the counts as they stood before this win.</summary>
    private void ReportWin(int stars, bool isSkip)
    {
        if (Tracking is not { } tracking)
            return;
        if (!Store.IsLevelWinned(IdOf(CurrentLevel)))
            tracking.UpdateUserPropertiesCompletedLevel(CurrentLevel, Store.CountWinnedLevel() + 1);
        tracking.LevelComplete(CurrentLevel, GetNumRetryCurrentLevel(), SecondsPlayed, stars, isSkip, TrackingMode);
        foreach (var milestone in AttributedLevels)
        {
            var sentKey = $"pass{milestone}";
            // Indexes start at 0, so index 59 is the first to pass milestone 60. A win further on
            // also sends a milestone whose flag is still unset, and the flag stops a second
            // report.
            if (CurrentLevel + 1 < milestone || Prefs.GetInt(sentKey) == 1)
                continue;
            tracking.TrackAttributionLevelMilestone(milestone);
            Prefs.SetInt(sentKey, 1);
        }
    }

    private void ForgetRewards()
    {
        // Without this reset, a level outside the sequence could be paid with the items and
        // first-win bonus of the level before it.
        IsFirstTimeWinLevel = false;
        IsTakedRewardLevelPlaying = false;
        RewardItems = [];
    }

    /// <summary>A wearable is given while the player has none; a food, once for each level that lists it.</summary>
    private IRewardItem? FindUnearnedItem(string itemId)
    {
        if (Pets.GetEquipableById(itemId) is { } wearable)
            return Pets.DataManager.GetItemAmount(itemId) > 0 ? null : wearable;
        return Pets.DataManager.GetGameDataInt(ReceivedKey(itemId)) == 1 ? null : Pets.GetFoodById(itemId);
    }

    private void ReceiveRewards()
    {
        var wallet = Pets.DataManager;
        var gold = GetGoldRewardLevelPlaying();
        wallet.ChangeItemAmount(gold.currency.Id, gold.amount);
        foreach (var item in RewardItems)
        {
            wallet.ChangeItemAmount(item.Id, 1);
            if (item is PetEquipableAbstractSO wearable)
                Prefs.SetInt(wearable.GetKeyItemNoti(), 1);
            else if (item is PetFoodSO)
                wallet.SetGameDataInt(ReceivedKey(item.Id), 1);
        }
        wallet.SaveData();
        // From here on PaidReward returns the gold instead of null.
        IsTakedRewardLevelPlaying = true;
    }

    private string ReceivedKey(string itemId) => NormalLevelRewardConfigSO.GetKeyIsReceived(CurrentLevel, itemId);
}

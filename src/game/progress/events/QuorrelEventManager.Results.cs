namespace Quorrel.Game;

// What the end of a level records and pays.
public sealed partial class QuorrelEventManager
{
    /// <summary>The first level of the present event that the unbroken run of wins from level 0 has not reached.</summary>
    public int MaxLevelIndexWinContinuously => Store.GetEventDataInt(Playing.Id, KEY_MAX_LEVEL_INDEX_WINNED_CONTINUOUSLY);

    public CurrencyPack GetGoldRewardLevelPlaying() =>
        _levelManager.LevelRewardSO.GetStickerReward(LevelBase.instance.RewardedStars, isSpecial: false, IsFirstTimeWinLevel);

    private void OnWinGame() => Complete(LevelBase.instance.IsSkip);

    private void OnSkipLevel() => Complete(isSkip: true);

    private void OnLoseGame()
    {
        if (!IsPlayingEvent)
            return;
        var level = LevelBase.instance;
        Tracking?.LevelEventLose(
            Playing.Id, LevelIndexPlaying, level.NumSaveMeDoneUsed + level.NumUseTimeBooster, (int)level.TimePlaying,
            level.CurrentStep);
        Store.SaveData();
    }

    private void Complete(bool isSkip)
    {
        // A level can still end behind the curtain, after the player has left it.
        if (!IsPlayingEvent)
            return;
        RecordWinLevel(isSkip);
        UnlockNextLevel();
        ReceiveRewards();
        Store.SaveData();
    }

    private void RecordWinLevel(bool isSkip)
    {
        var eventId = Playing.Id;
        var stars = isSkip ? 1 : LevelBase.instance.RewardedStars;
        var starsAdded = stars - Store.GetLevelStar(eventId, LevelId);
        Tracking?.LevelEventComplete(
            eventId, LevelIndexPlaying, Store.GetLevelDataInt(eventId, LevelId, KEY_INT_COUNT_RETRY_AFTER_WIN),
            (int)MathF.Round(LevelBase.instance.TimePlaying), stars, isSkip);
        Store.ChangeLevelDataInt(eventId, LevelId, KEY_INT_COUNT_RETRY_AFTER_WIN, 1);
        Store.RecordWinLevel(eventId, LevelId, stars);
        if (starsAdded > 0)
            HomeAnimations.AddOrSetLevelEventAnim(eventId, LevelIndexPlaying, starsAdded);
        if (Store.GetEventDataInt(eventId, KEY_MAX_LEVEL_INDEX_WINNED) < LevelIndexPlaying)
            Store.SetEventDataInt(eventId, KEY_MAX_LEVEL_INDEX_WINNED, LevelIndexPlaying);
    }

    /// <summary>The frontier moves on even in a locked event; only the opening of its level waits for the event.</summary>
    private void UnlockNextLevel()
    {
        if (MaxLevelIndexWinContinuously != LevelIndexPlaying)
            return;
        var frontier = LevelIndexPlaying + 1;
        while (frontier < Playing.MaxLevel && Store.IsLevelWinned(Playing.Id, IdOf(frontier)))
            frontier++;
        if (frontier < Playing.MaxLevel && Store.IsEventUnlocked(Playing.Id))
            UnlockLevel(Playing, frontier);
        Store.SetEventDataInt(Playing.Id, KEY_MAX_LEVEL_INDEX_WINNED_CONTINUOUSLY, frontier);
    }

    private void ReceiveRewards()
    {
        var wallet = PetSysManager.Instance.DataManager;
        var gold = GetGoldRewardLevelPlaying();
        wallet.ChangeItemAmount(gold.currency.Id, gold.amount);
        wallet.SaveData();
        Prefs.Save();
        IsTakedRewardLevelPlaying = true;
    }
}

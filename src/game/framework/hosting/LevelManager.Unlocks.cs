using Quorrel.PetGame;

namespace Quorrel.Game;

// Which levels are shown and open.
public sealed partial class LevelManager
{
    /// <summary>Whether the list shows every level from the start, and not one block at a time.</summary>
    public bool _isMakeAllLevelVisibleOnInit = true;

    private static DataHomeAnimOnStartShow HomeAnimations => GameStaticState.dataHomeAnimOnStartShow;

    // The star list may run on past the sequence, to leave it room to grow.
    private IEnumerable<int> SpecialLevels => Tables.StarsBySpecialLevel.Keys.TakeWhile(level => level < MaxLevel);

    /// <summary>Opens what a new player starts with. Run it again after clearing the store.</summary>
    public void SetUpLevelsStateOnInitGame()
    {
        Store.UnlockLevel(IdOf(0));
        MakeVisible(0, _isMakeAllLevelVisibleOnInit ? MaxLevel : _specialLevelInterval);
        PayForOldWinsOnce();
        foreach (var level in SpecialLevels.Where(level => !Store.IsLevelUnlocked(IdOf(level))))
            Unlock(level);
        Store.SaveData();
    }

    /// <summary>For testers: wins every level with one star.</summary>
    public void UnlockAllLevels()
    {
        for (var level = 0; level < MaxLevel; level++)
            Store.RecordWinLevel(IdOf(level), 1);
        WriteMilestone(KEY_MAX_LEVEL_INDEX_WINNED, MaxLevel - 1);
        WriteMilestone(KEY_MAX_LEVEL_INDEX_WINNED_CONTINUOUSLY, MaxLevel - 1);
        Store.SaveData();
        Prefs.Save();
    }

    private static void MakeVisible(int first, int count)
    {
        for (var level = first; level < first + count; level++)
            Store.MakeLevelVisible(IdOf(level));
    }

    private static void Unlock(int level)
    {
        Store.UnlockLevel(IdOf(level));
        HomeAnimations.newLevelsUnlocked.Add(level);
    }

    private void UnlockNextLevel()
    {
        RevealNextBlock();
        AdvanceFrontier();
        UnlockSpecialLevelsByStars();
        if (PetGameManager.Instance.OrNull() is { } petGames)
            petGames.GetAllGameUnlockedAfterLevel(CurrentLevel + 1).ForEach(petGames.DataManager.UnlockWithAnimation);
    }

    private void RevealNextBlock()
    {
        if (!IsSpecialLevel(CurrentLevel) || Store.IsLevelVisible(IdOf(CurrentLevel + _specialLevelInterval)))
            return;
        MakeVisible(CurrentLevel + 1, _specialLevelInterval);
        HomeAnimations.lastNewSpecialLevelWinned = CurrentLevel;
    }

    private void AdvanceFrontier()
    {
        var next = CurrentLevel + 1;
        while (next < MaxLevel && Store.IsLevelWinned(IdOf(next)))
            next++;
        if (next < MaxLevel && !IsSpecialLevel(next))
            Unlock(next);
        if (MaxLevelIndexWinContinuously == CurrentLevel)
            WriteMilestone(KEY_MAX_LEVEL_INDEX_WINNED_CONTINUOUSLY, next);
    }

    private void UnlockSpecialLevelsByStars()
    {
        var stars = Store.CountTotalStar();
        foreach (var level in SpecialLevels.TakeWhile(level => Store.IsLevelVisible(IdOf(level))))
        {
            if (!Store.IsLevelUnlocked(IdOf(level)) && GetStarRequiredToUnlockSpecialLevel(level) <= stars)
                Unlock(level);
        }
    }

    /// <summary>Wins from before levels paid anything are paid as first wins.</summary>
    private void PayForOldWinsOnce()
    {
        if (Store.GetGameDataInt(KEY_IS_CONVERTED_WINNED_LEVEL_TO_GOLD) == 1)
            return;
        var total = Tables.SceneByLevel.Keys
            .Where(level => Store.IsLevelWinned(IdOf(level)))
            .Sum(level => LevelRewardSO.GetStickerRewardAmount(Store.GetLevelStar(IdOf(level)), IsSpecialLevel(level), true));
        Pets.DataManager.ChangeItemAmount(LevelRewardSO.GoldSO.Id, total);
        Pets.DataManager.SaveData();
        Store.SetGameDataInt(KEY_IS_CONVERTED_WINNED_LEVEL_TO_GOLD, 1);
    }
}

namespace Quorrel.Game;

/// <summary>
/// Copies progress into the legacy lists that the games room reads. They hold level numbers as the player sees them: an
/// index of the sequence plus 1.
/// </summary>
public static class LegacyMirror
{
    /// <summary>Special levels are listed only once reached, or the room would open on its very last page.</summary>
    public static void RecordWin(int levelIndex)
    {
        var (save, number) = (SaveManager.saveData, levelIndex + 1);
        if (!save.IsPassedLevel(number) && number % UINormalLevelTab.LevelsPerPage == 0)
            save.AddTotalEndFinalLevelOfPage(number);
        save.AddPassedLevel(number);
        save.AddUnlockedLevel(number);

        var next = number + 1;
        while (save.IsPassedLevel(next))
            next++;
        if (next <= LevelManager.MAX_LEVEL)
            save.AddUnlockedLevel(next);
    }
}

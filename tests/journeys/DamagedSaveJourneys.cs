/*
 * Cuts the end off a save between two runs and checks that the game falls back to the older copy
 * and tells the player. Each test saves at least twice, so that an older copy exists, and notes
 * the file's path while the game still runs. The damage is done after Restart and before the next
 * launch, which is when the file is read.
 */
using Quorrel.Cooking;

namespace Quorrel.Journeys;

/// <summary>A save damaged between runs gives way to its older copy, and the player is told so on the home.</summary>
public sealed class DamagedSaveJourneys : IDisposable
{
    private readonly GameSession game = new();

    [Fact]
    public void The_main_game_loads_the_older_progress_and_says_so()
    {
        game.OpenHome(() => GameSession.WinFirstLevels(2));
        game.Restart();
        game.OpenHome(() => GameSession.WinFirstLevels(3));
        var file = Storage.File(QuorrelDataManager.SaveFileName).Path;
        game.Restart();

        Damage(file);
        game.Launch();
        game.WaitForHome();
        // Level index 1 is the second level, won in both earlier runs, so it must be there
        // whichever of them the older copy holds.
        Assert.True(QuorrelDataManager.Instance.IsLevelWinned(GameConsts.LevelIndexToLevelId(1)));
        AssertTold();
    }

    [Fact]
    public void The_cooking_mode_loads_the_older_gold_and_says_so()
    {
        game.LaunchCooking();
        game.WaitForCookingHome();
        var gold = CookingSystemDataManager.Instance.GetCurrencyAmount(CookCurrencies.Gold);
        CookingSystemDataManager.Instance.ChangeCurrencyAmount(CookCurrencies.Gold, 40);
        CookingSystemDataManager.Instance.SaveData();
        // The newest save holds 90 more gold than the start and the one before it 40 more. Finding
        // 40 shows that the older copy was loaded, not a fresh game.
        CookingSystemDataManager.Instance.ChangeCurrencyAmount(CookCurrencies.Gold, 50);
        CookingSystemDataManager.Instance.SaveData();
        var file = Storage.File(CookingSystemDataManager.SaveFileName).Path;
        game.Restart();

        Damage(file);
        game.LaunchCooking();
        game.WaitForCookingHome();
        Assert.Equal(gold + 40, CookingSystemDataManager.Instance.GetCurrencyAmount(CookCurrencies.Gold));
        AssertTold();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Dropping the last 20 characters leaves the text unfinished. The error is announced first
    /// because loading the file will report it; a file shorter than that would make the cut itself
    /// throw.
    /// </summary>
    private void Damage(string file)
    {
        game.ExpectError("Corrupted data");
        File.WriteAllText(file, File.ReadAllText(file)[..^20]);
    }

    private void AssertTold()
    {
        var told = Strings.Get("SaveRecovered");
        game.RunUntil(() => Scenes.All<Label>().Any(label => label.Text.Equals(told, StringComparison.OrdinalIgnoreCase) && label.Node.IsActiveInScene), seconds: 2, what: "the toast");
    }
}

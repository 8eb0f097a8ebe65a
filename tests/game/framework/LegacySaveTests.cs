/*
 * Tests how an old "SaveData" text is converted, and what becomes of one that cannot be read. The
 * text must be in Prefs before SaveManager first loads it.
 */
namespace Quorrel.Game.Tests;

public class LegacySaveTests
{
    [Fact]
    public void MigrationsRunOnceAndAreStoredWithTheirFlags()
    {
        using var world = new TestWorld();
        Prefs.SetString(
            "SaveData", """{"campaignLevel":3,"favoriteLevels":[7],"totalRetries":{"7":2},"hardLevelTimes":{"1":9.5}}""");
        // This first conversion clears the old retries and times. The second, after the restart,
        // must leave the entries added in between alone.
        SaveManager.ConvertData();
        world.Restart();
        SaveManager.saveData.AddTotalRetries(1);
        SaveManager.saveData.AddHardLevelTime(4, 12);
        SaveManager.saveData.AddHardLevelTime(4, 20);
        SaveManager.ConvertData();
        SaveManager.Save();

        // Levels 0 to 2, those below campaignLevel, join the favourites, and the time of 20 does
        // not replace 12. The second literal starts with a space because a fourth quote in a row
        // would change its delimiter; TrimStart removes it again.
        Assert.Equal(
            """{"campaignLevel":3,"favoriteLevels":[7,0,1,2],"unlockedLevels":[7],"totalEndFinalLevelOfPage":{},"""
            + """ "totalRetries":{"1":1},"hardLevelTimes":{"4":12.0}}""".TrimStart(),
            Prefs.GetString("SaveData"));
    }

    [Theory]
    [InlineData("""{"favoriteLevels":[1,""")]
    [InlineData("""{"favoriteLevels":null}""")]
    public void AnUnreadableSaveIsKeptAside(string text)
    {
        using var world = new TestWorld();
        Prefs.SetString("SaveData", text);
        SaveManager.ConvertData();
        Assert.Equal(0, SaveManager.saveData.GetTotalPassedLevel());
        Assert.Equal(text, Prefs.GetString("SaveData.damaged"));
    }
}

using Quorrel.Cooking;

namespace Quorrel.Journeys.Cooking;

public class CookingBootTests
{
    [Fact]
    public void AnEmptyFolderReachesTheCookingHomeWithinThreeSecondsAndLeavesTheMainGameAlone()
    {
        using var game = new GameSession();
        game.LaunchCooking();
        game.WaitForCookingHome(seconds: 3);

        Assert.Equal(CookingGameManager.State.Home, CookingGameManager.Instance.CurrentState);
        Assert.True(Storage.Cooking.File(CookingSystemDataManager.SaveFileName).Exists);
        Assert.True(Storage.Cooking.File(CookingLevelsDataManager.SaveFileName).Exists);
        Assert.False(Directory.Exists(Storage.Main.Path) && Directory.EnumerateFileSystemEntries(Storage.Main.Path).Any());
    }
}

/*
 * Starts the cooking game in a new GameSession and checks that it reaches its home in time. One
 * test begins with no saved data and also checks which folders were written. The other plants ad
 * settings first, once per network number, and these have to be in place before LaunchCooking
 * runs.
 */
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
        // Exists is asked first because listing a missing folder throws, so an absent folder and
        // an empty one both pass.
        Assert.False(Directory.Exists(Storage.Main.Path) && Directory.EnumerateFileSystemEntries(Storage.Main.Path).Any());
    }
}

public class CookingAppOpenTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void AnAppOpenAdThatNoNetworkServesDoesNotHoldTheLoadingScreen(int network)
    {
        using var game = new GameSession();
        Storage.Root.File("cooking/remote-config.json").Write(GameJson.Write(new Dictionary<string, string>
        {
            ["ads_network_config"] = $$"""{"reward":2,"inters":2,"mrec":0,"adsAOAConfigs":[{"aoaPos":3,"net":{{network}}},{"aoaPos":1,"net":{{network}}}]}""",
        }));
        // The settings are JSON held as a string inside JSON, hence the escaped quotes; with $$
        // only {{network}} is filled in and single braces stay literal.
        Storage.Cooking.Prefs.SetString(RemoteConfigManagerCooking.cachingRemoteConfigKey, $$"""{"ads_network_config":"{\"adsAOAConfigs\":[{\"aoaPos\":3,\"net\":{{network}}}]}"}""");
        game.LaunchCooking();
        game.WaitForCookingHome(seconds: 7);
        Assert.False(AdsManagerCooking.Instance.IsAOAShowing);
    }
}

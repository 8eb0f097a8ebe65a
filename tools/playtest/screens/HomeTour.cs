/*
 * Walks the home screen through a player's life: new, 13 levels won, 50 levels won, and reset with
 * later levels shown as teasers. Each stage changes the saved data and then opens home again, so
 * that the screen is built from the new state. OpenWithoutBanners is used for the later stages,
 * where popups would cover the picture.
 */
using Quorrel.Home;

namespace Quorrel.Playtest;

public sealed class HomeTour : ScreenTour
{
    /// <summary>
    /// Looked up at each use, so it follows whichever home is open.
    /// </summary>
    private static UIListLevelNormalQuorrelScrollSnap List => UIHomeQuorrel.Instance.TabNormal.ListNormalLevel;

    protected override void Walk()
    {
        GameSession.UseSequenceOf(58);
        GameSession.UseEventsOf(3, levelsToUnlock: 27);
        Game.OpenHome();
        Shot("home-new-player", after: 2);

        Game.OpenHome(() =>
        {
            GameSession.WinFirstLevels(13);
            // Index 12 is the thirteenth level, the last one won above. Its three added stars are
            // what flies in the early picture at 0.4.
            GameStaticState.dataHomeAnimOnStartShow.mapLevelIndexToNumAddedStars[12] = 3;
        });
        Shot("home-stars-flying", after: 0.4f);
        Hand.Click("Level 16");
        Shot("level-details");
        Hand.Click("Close");
        Shot("home", after: 2);

        Hand.Click("Settings");
        Hand.Click("Vibration");
        Game.Run(0.5f);
        // Held through two pictures, at 2 and at 4.6 in all, and let go only after the second.
        Hand.Press(Scenes.FindNode("Clear data")!);
        Shot("home-settings", after: 2);
        Shot("home-clear-data", after: 2.6f);
        Hand.Release();
        Hand.Click("Keep");
        Hand.Click("Close");

        GameSession.WinFirstLevels(50);
        Game.Restart(WallClock.Instant.AddDays(2));
        OpenWithoutBanners();
        // Id "53" goes with the card clicked as "Level 54". Home is opened again after the change
        // so that it shows the lock.
        QuorrelDataManager.Instance.GetLevelData("53").unlockState = LevelUnlockState.Locked;
        OpenWithoutBanners();
        Shot("home-veteran", after: 2);
        Hand.Click("Level 54");
        Shot("level-details-special");
        Hand.Click("Close");
        List.GoToBottomPanel();
        Shot("home-last-page");
        // Asked for directly, since only 50 of the 58 levels are won.
        UIHomeQuorrel.Instance.TabNormal.ShowPopupOnCompleteAllLv().RunWithLogException();
        Shot("all-levels-done");

        QuorrelDataManager.Instance.ResetNewData();
        // The flag must be down before the level states are set up again, and both must come
        // before home opens.
        LevelManager.Instance._isMakeAllLevelVisibleOnInit = false;
        LevelManager.Instance.SetUpLevelsStateOnInitGame();
        OpenWithoutBanners();
        Hand.Scroll(Aim.OnScreen(Screen.Size / 2), -5);
        Shot("home-teasers");
    }

    private void OpenWithoutBanners()
    {
        Game.OpenHome();
        Game.CloseBanners();
    }
}

/*
 * Walks the game room as a new player and as a veteran, then its fair of event packs, and last its
 * settings, downloads and tester forms. Walk stocks the shelves first and then calls the two
 * helpers in a fixed order. WalkTheFair ends by waiting for home, and WalkTheSpareForms starts
 * there with a click and does not open the room itself. The tester part comes last because it
 * replaces the data manager for the rest of the session.
 */
using Vantosh.GameEvents;

namespace Quorrel.Playtest;

public sealed class GameRoomTour : ScreenTour
{
    protected override void Walk()
    {
        GameSession.UseSequenceOf(300);
        // Each shelf gets its own run of numbers, such as 100 to 110 here and 120 to 122 next, so
        // that no two packs share a level number.
        GameSession.Stock(Shelf.TwoPlayers, "", 100, 11);
        GameSession.Stock(Shelf.SpecialPack, "tidy", 120, 3);
        GameSession.Stock(Shelf.DatedPack, "market-day", 130, 7);
        GameSession.Stock(Shelf.DatedPack, "tea-time", 140, 3);
        GameSession.Stock(Shelf.DatedPack, "spring-cleaning", 150, 4);
        Game.OpenGameRoom(levelsWon: 4);
        Shot("room-new-player");
        Hand.Click("Room level 7");
        Shot("room-level-offer");
        Hand.Click("Close");
        Hand.Click("TwoPlayers");
        Shot("room-locked-mode", after: 0.5f);

        Game.OpenGameRoom(levelsWon: 214);
        Shot("room-veteran", after: 3.2f);
        Hand.Click("TwoPlayers");
        Shot("room-two-players");
        Hand.Click("Special");
        Shot("room-special", after: 4);
        Hand.Click("Single");
        Hand.Click("Random");
        Shot("room-wheel", after: 3.6f);
        // "Random" leads into a level. The offer below belongs to the canvas inside that level, so
        // the level must be alive and the transition over before it is asked for.
        Game.RunUntil(() => LevelBase.instance.IsAlive() && !TransitionManager.IsRunning);
        DialogCanvasInLevel.instance!.ShowDialogOpenSpecialLevel(8);
        Shot("special-level-offer");

        WalkTheFair();
        WalkTheSpareForms();
    }

    private void WalkTheFair()
    {
        Game.OpenGameRoom();
        Hand.Click("Packs");
        Shot("fair-packs");
        var manager = GameEventManager.Instance;
        var pack = manager.GameEventSOs[0].LoadedPacks.First();
        // Two wins in the first pack and an ad price on the last are written before the clicks
        // that open those packs, so that their popups are built with them.
        manager._gameEventDataSaveLoad.RecordCompleteLevel(pack, 0, 30);
        manager._gameEventDataSaveLoad.RecordCompleteLevel(pack, 1, 30);
        manager.GameEventSOs[0].LoadedPacks.Last().numVideoAdsRequiredToUnlock = 3;
        Hand.Click("Market Day");
        Shot("fair-level-choice");
        Hand.Click("Close");
        Hand.Click("Spring Cleaning");
        Shot("fair-pack-locked");
        Hand.Click("Close");
        Hand.Click("Leave stall");
        Hand.Click("Event");
        Shot("fair-list");

        // Started through the manager rather than by a click. The transition has to finish before
        // the next level is asked for, which here brings up the form with more levels.
        manager.PlayEventLevel(manager.GameEventSOs[0], pack, 3);
        Game.RunUntil(() => !TransitionManager.IsRunning);
        manager.PlayNextEventLevel();
        Shot("fair-more-levels");
        Hand.Click("Close");
        Game.WaitForHome();
    }

    private void WalkTheSpareForms()
    {
        Hand.Click("Room settings");
        Shot("room-settings");
        Hand.Click("Close");

        (MGAddressableManager.bundleSizes["RemoteScene"], MGAddressableManager.bundleProgress["RemoteScene"]) = (12.5f, 0.4f);
        (MGAddressableManager.bundleSizes["RemoteBoss"], MGAddressableManager.bundleProgress["RemoteBoss"]) = (3, 0.75f);
        // The sizes and progress of two bundles are written to the static maps before the form is
        // created, so it has figures to show without a real download.
        DownloadLayout.Create().Show();
        Hand.Click("Info");
        Shot("downloads");
        Hand.Click("Close");

        // The old manager goes at once, before its replacement is added, so that two never live
        // side by side. The cheat mode is set in the initializer, thus before the component joins
        // its node, and the node is kept across loads because opening the room follows.
        PommerDataManager.instance.Node.DestroyNow();
        new Node("Tester").Add(new PommerDataManager { cheatMode = CheatMode.CheatTester }).Node.KeepAcrossLoads();
        Game.OpenGameRoom();
        Shot("room-tester");
        Hand.Click("Room settings");
        Shot("room-tester-settings");
        Hand.Click("Cheats");
        Shot("room-cheats");
        Hand.Click("Recording set");
        Shot("recording-home", after: 0.5f);
    }
}

/*
 * Looks a scene number up in the LevelCatalogue and hands the level to the manager that runs its
 * shelf. GameBoot.Start comes here in place of the loading scene, and only after CreateManagers,
 * because the cases use the managers' instances unchecked.
 */
using Alvenor;
using Vantosh.GameEvents;
using Vantosh.SpecialLevels;
using Quorrel.PetGame;

namespace Quorrel.Game;

/// <summary>Opens any level by its scene number, under the host that the player would meet it in.</summary>
public static class LevelLauncher
{
    public static void Open(int sceneNumber)
    {
        // Special and game events are sent home before the new level starts; a manager that does
        // not exist is skipped.
        SpecialLevelPlayManager.Instance.OrNull()?.OnBackHome();
        GameEventManager.Instance.OrNull()?.OnBackHome();
        switch (LevelCatalogue.Find(sceneNumber))
        {
            case { On: Shelf.TwoPlayers } level:
                GamePvPManager.Instance.PlayLevel(SOLevelPvP.IdOf(level));
                break;
            case { On: Shelf.Event } level when QuorrelEventManager.Instance.GetEventById(level.List) is { } eventSO
                && eventSO.LevelSequence.ToList().IndexOf(sceneNumber) is >= 0 and var index:
                QuorrelEventManager.Instance.PlayEventLevel(eventSO, index);
                break;
            case { On: Shelf.SpecialPack or Shelf.ExtraPack } level:
                var (pack, place) = PackShelves.Locate(level);
                SpecialLevelPlayManager.Instance.Play(pack, place);
                break;
            case { On: Shelf.PetPlayground } level:
                PetGameManager.Instance.PlayControl.PlayScene(level);
                break;
            case { On: Shelf.Recording }:
                LoadLevelMKT.LoadLevel(sceneNumber);
                break;
            case { On: Shelf.DatedPack } level:
                DatedEventCalendar.Play(level);
                break;
            // Takes the other shelves, numbers that the catalogue lacks, and event levels whose
            // event is not found or whose sequence does not hold the number.
            default:
                LevelManager.Instance.PlayScene(sceneNumber);
                break;
        }
    }
}

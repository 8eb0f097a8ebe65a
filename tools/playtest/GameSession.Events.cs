using System.Text.Json;

namespace Quorrel.Playtest;

public sealed partial class GameSession
{
    /// <summary>Before booting: gives every event this many levels, borrowed from the normal sequence.</summary>
    public static void UseEventsOf(int length, int levelsToUnlock = 8)
    {
        var scenes = Enumerable.Range(0, length).Select(i => LevelCatalogue.Sequence[i % LevelCatalogue.Sequence.Count]);
        var config = new
        {
            levelSequenceStr = string.Join(',', scenes),
            lvRq = levelsToUnlock,
            numAdsRequiredToUnlock = 2,
            canUnlockByAds = 1,
        };
        foreach (var key in EventCalendar.CreateEvents().Select(eventSO => eventSO.keyRemoteConfig).OfType<string>())
            Override(key, JsonSerializer.Serialize(config));
    }

    /// <summary>Opens the first normal level with a letter of these pages.</summary>
    public void OpenWithLetter(params string[] pages)
    {
        var level = LevelCatalogue.Find(LevelCatalogue.Sequence[0])!;
        Scenes.SceneLoaded.Add((_, _) => LevelBase.instance.OrNull()?._storyLetterSO = new() { letterPageContents = pages });
        if (!LevelManager.IsExistInstance)
            OpenHome();
        LevelManager.Instance.PlayScene(level.Number);
        RunUntil(() => !TransitionManager.IsRunning);
    }
}

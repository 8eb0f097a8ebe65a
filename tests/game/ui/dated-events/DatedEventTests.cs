/*
 * Checks how progress in dated event packs is stored and how the manager chooses the current
 * event. A store is a component added to a new node, so building another after a restart shows
 * what really reached the disk. The builders at the end give each pack the id "p", which lets
 * packs of different lengths stand for one pack that has grown or shrunk. A manager is handed its
 * own store, and tests that need earlier progress record it through that store before asking for a
 * level's state.
 */
using Vantosh.GameEvents;

namespace Quorrel.Game.Tests;

public sealed class DatedEventTests : IDisposable
{
    /// <summary>
    /// Three levels of which just the first has times above zero, so a right conversion counts one
    /// completed level.
    /// </summary>
    private const string OldSave = """
        {"levelPackDatas":[{"id":"p","numVideoAdsWatched":2,"isLocked":true,
        "lastTimeCompletedEachLevel":[14,0,0],"minTimeCompletedEachLevel":[12.5,0,0]}]}
        """;

    /// <summary>
    /// One second before 10 May ends, so an event whose last day is the 10th is still running while
    /// one that ended on the 9th is over.
    /// </summary>
    private readonly TestWorld world = new(date: new(2024, 5, 10, 23, 59, 59, TimeSpan.Zero));

    private static SafeFile OldFile => Storage.File(GameEventDataSaveLoad.OldFileName);

    [Fact]
    public void The_old_file_is_converted_once_and_never_over_newer_progress()
    {
        OldFile.Write(OldSave);
        var (store, pack) = (Store(), Pack(3));
        // Level 0 is completed and level 1 follows it, so both are open; level 2 is not reached
        // yet.
        Assert.Equal([true, true, false], Enumerable.Range(0, 3).Select(level => store.IsLevelUnlocked(pack, level)));
        Assert.Equal((2, 1), (store.GetNumVideoAdsWatched(pack), store.CountLevelsCompleted(pack)));
        Assert.False(store.IsLevelPackUnlocked(pack));
        Assert.False(OldFile.Exists);

        // Now the new save holds two completed levels against one in the old file. If the old file
        // put back below were converted again, the count after the restart would fall to 1.
        store.RecordCompleteLevel(pack, 1, 20);
        OldFile.Write(OldSave);
        world.Restart();
        Assert.Equal(2, Store().CountLevelsCompleted(pack));
    }

    /// <summary>
    /// Three ways to be bad: an old entry that lacks its array of last times, JSON cut short, and
    /// two packs that share one id.
    /// </summary>
    [Theory]
    [InlineData(GameEventDataSaveLoad.OldFileName, """{"levelPackDatas":[{"id":"p","minTimeCompletedEachLevel":[1]}]}""")]
    [InlineData(GameEventDataSaveLoad.SaveFileName, "{")]
    [InlineData(GameEventDataSaveLoad.SaveFileName, """{"levelPackDatas":[{"id":"p"},{"id":"p"}]}""")]
    public void A_bad_file_is_kept_aside(string name, string text)
    {
        Storage.File(name).Write(text);
        world.ExpectError();
        Assert.Equal(0, Store().CountLevelsCompleted(Pack(1)));
        // Looks for the text in whatever files the folder holds, so the name of the kept copy is
        // free to change.
        Assert.Contains(text, Directory.GetFiles(Storage.Current.Path).Select(File.ReadAllText));
    }

    [Fact]
    public void Records_keep_the_best_time_and_follow_a_pack_that_changes_length()
    {
        var store = Store();
        // The last time follows the latest run, 55, while the best stays at 30 although a slower
        // run came after it.
        foreach (var seconds in new[] { 40, 30, 55 })
            store.RecordCompleteLevel(Pack(3), 0, seconds);
        // A time as short as 0.05 seconds does not count as a completion: of the three levels
        // recorded here the longer pack counts two, and a pack cut to two levels counts just level
        // 0.
        store.RecordCompleteLevel(Pack(3), 1, 0.05f);
        store.RecordCompleteLevel(Pack(3), 2, 9);

        var grown = store.GetLevelPackData(Pack(5)).levelDatas;
        Assert.Equal((55f, 30f, "Level4"), (grown[0].lastTimeCompleted, grown[0].minTimeCompleted, grown[4].sceneName));
        Assert.Equal((2, 1), (store.CountLevelsCompleted(Pack(5)), store.CountLevelsCompleted(Pack(2))));
    }

    [Fact]
    public void The_main_event_is_the_first_of_those_that_began_last()
    {
        // "main" and "tie" both began on the 3rd, later than "early", and the one listed first
        // wins. "over" ended the day before and "soon" has not begun, so neither is active.
        var manager = Manager(
            Event("early", 1, 20), Event("main", 3, 10), Event("tie", 3, 20), Event("over", 4, 9), Event("soon", 11, 20));
        Assert.Equal("main", manager.MainActiveEvent!.Id);
        Assert.Equal(["early", "main", "tie"], manager.CurrentActiveEvents.Select(gameEvent => gameEvent.Id));
        Assert.Equal("over", Assert.Single(manager.PassedEvents).Id);
    }

    /// <summary>
    /// Two levels are free, so 0 and 1 are open in both cases. Level 2 comes next: it opens when
    /// the video stands at 3 and stays shut when the video stands at 2.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 0, 1 })]
    [InlineData(3, new[] { 0, 1, 2 })]
    public void Preparing_opens_the_free_levels_and_the_next_one_unless_it_needs_a_video(int videoPosition, int[] open)
    {
        var (pack, fair) = (Pack(4), Event("fair", 1, 20));
        (pack.levelReorder, pack.videoAdsIndexPlacement, pack.numLevelsFreeUnlock) = ([3, 0, 1, 2], [videoPosition], 2);
        fair.levelPacks = ["p"];
        // The pack is looked up by the event's load path followed by the pack's id, so it must be
        // registered under that joined name before loading starts.
        Assets.Register(fair._resourceLoadPath + "p", () => pack);
        var manager = Manager(fair);
        manager._gameEventDataSaveLoad.RecordCompleteLevel(pack, 0, 10);

        var preparing = manager.LoadLevelPackAndUpdateGameEventSaveDataAsync(fair);
        world.RunUntil(() => preparing.IsDone);
        Assert.Equal(open, Enumerable.Range(0, 4).Where(level => manager.IsLevelUnlocked(pack, level)));
        // The index expected is 1 although level 0 was recorded; 0 stands at position 1 of
        // levelReorder.
        Assert.Equal((1, false), (manager.GetLastCompletedLevelIndex(pack), manager.IsLevelPackLocked(pack)));
    }

    /// <summary>
    /// With 30 of 120 seconds used, 90 are left, which is 75 percent. Time over the limit gives 0
    /// rather than a negative score, a limit of 0 gives full marks, and 62.5 comes out as 62.
    /// </summary>
    [Theory]
    [InlineData(30, 120, 75)]
    [InlineData(150, 120, 0)]
    [InlineData(150, 0, 100)]
    [InlineData(37.5f, 100, 62)]
    public void The_score_is_the_share_of_time_left(float seconds, float limit, int score) =>
        Assert.Equal(score, GameEventManager.ScoreOf(seconds, limit));

    public void Dispose() => world.Dispose();

    private static GameEventDataSaveLoad Store() => new Node().Add<GameEventDataSaveLoad>();

    private static GameEventManager Manager(params GameEventSO[] events) =>
        new Node().Add(new GameEventManager { _gameEventDataSaveLoad = Store(), GameEventSOs = events });

    private static EventLevelPackSO Pack(int levels) =>
        new() { Id = "p", title = "", assetLevelScenes = [.. Enumerable.Range(0, levels).Select(level => $"Level{level}")] };

    /// <summary>
    /// Both days fall in May 2024, the month of the test's clock.
    /// </summary>
    private static GameEventSO Event(string id, int firstDay, int lastDay) =>
        new() { Id = id, dateTimeSpan = new(firstDay, 5, 2024, lastDay, 5, 2024), iconEvent = Sprite.White, levelPacks = [] };
}

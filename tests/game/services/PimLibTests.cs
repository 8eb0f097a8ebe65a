/*
 * Covers three helpers of the game: objects stored in local files, work queued for later frames,
 * and asset handles released as scenes change. Each test uses its own world, and the file tests
 * restart it or spoil a file to see what a later read returns.
 */
namespace Quorrel.Game.Tests;

public sealed class PimLibTests
{
    [Fact]
    public async Task AnObjectReadsBackOnlyWhereItWasWritten()
    {
        using var world = new TestWorld();
        var text = $"é -- ~ Q {Device.InstallId}";
        PimFile.SaveLocal(new Diary { text = text });
        Assert.EndsWith("RGlhcnk=.data", PimFile.GetPath("Diary"));

        world.Restart();
        Assert.Equal(text, (await PimFile.GetDataLocal<Diary>()).text);

        // A new install id makes the file unreadable. The object then gets its defaults, and the
        // old file is kept aside.
        Storage.Root.File("install-id").Delete();
        world.Restart();
        Assert.Equal("blank", (await PimFile.GetDataLocal<Diary>()).text);
        Assert.True(File.Exists(PimFile.GetPath("Diary") + ".damaged-1"));
    }

    [Fact]
    public async Task AFileThatIsNotBase64GivesWayToThePreviousCopy()
    {
        using var world = new TestWorld();
        PimFile.SaveLocal(new Diary { text = "old" });
        // The second save turns "old" into the previous copy, which is what remains once the main
        // file is overwritten with text that is not Base64.
        PimFile.SaveLocal(new Diary { text = "new" });
        File.WriteAllText(PimFile.GetPath("Diary"), "\0\0!");
        Assert.Equal("old", (await PimFile.GetDataLocal<Diary>()).text);
    }

    [Fact]
    public void JobsAllRunInOneFrameAndOneTimeCallbacksOneAFrame()
    {
        using var world = new TestWorld();
        List<string> ran = [];
        PimJobs.Init();
        // Starting twice must not make the jobs run twice.
        PimJobs.Init();
        PimEvent.AddActionLastFrameOneTime(() => ran.Add("a"));
        PimEvent.AddActionLastFrameOneTime(() => ran.Add("b"));
        PimEvent.AddActionPerSecond(() => ran.Add("second"));
        PimJobs.PushJob(() => PimJobs.PushJob(() => ran.Add("inner")), () => ran.Add("done"));

        world.Run(2.1f);

        // A job pushed by another job still runs in the same frame, but after the first one's
        // "done". The second one-time callback has to wait a frame, so "b" comes later, and 2.1
        // seconds allow two calls per second-long tick.
        Assert.Equal(["a", "done", "inner", "b", "second", "second"], ran);
    }

    [Fact]
    public void HandlesOutlastTheHomeButNotALevel()
    {
        using var world = new TestWorld();
        List<AssetHandle> handles = [];
        Assets.Register("text", () => "text");
        string[] road = [GameBoot.LoadingSceneName, GameConsts.HomeSceneName, "Level7", "Level8"];
        foreach (var name in road)
        {
            Scenes.Register(name, () =>
            {
                handles.Add(Assets.Load<string>("text"));
                AddressableUtil.AddAOH(handles[^1]);
            });
            Scenes.Load(name);
            world.Step(2);
            // Nothing is released on the way from loading through home into Level7. Moving on to
            // Level8 releases the three handles gathered so far and leaves only its own.
            Assert.Equal(name == "Level8" ? 3 : 0, handles.Count(handle => handle.IsReleased));
        }
    }

    private sealed class Diary : IPimObject
    {
        public string text = "";

        /// <summary>
        /// Supplies the value that a test sees when no stored copy can be read.
        /// </summary>
        public void Default() => text = "blank";
    }
}

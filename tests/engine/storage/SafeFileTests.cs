using System.Collections.Concurrent;

namespace Quorrel.Engine.Tests;

public sealed class SafeFileTests : IDisposable
{
    private readonly TestWorld world = new();

    private static SafeFile Save => Storage.File("/game.dat");

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AWriteFailingAtAnyOperationIsReportedAndLeavesTheOldData(int earlierWrites)
    {
        world.ExpectError("Could not save");
        for (var failAt = 0; ; failAt++)
        {
            Save.Delete();
            for (var i = 0; i < earlierWrites; i++)
                Save.Write("[old]");

            var files = new FailingFiles(failAt);
            var written = new SafeFile(Save.Path, files).Write("[new]");

            Assert.Equal(!files.HasFailed, written);
            Assert.Equal(written ? "[new]" : earlierWrites > 0 ? "[old]" : null, Save.Load(Parse).Value);
            if (written)
            {
                Assert.True(failAt >= 2);
                return;
            }

            Assert.Equal(failAt + 1, world.Logged.Count(entry => entry.Level == LogLevel.Error));
        }
    }

    [Fact]
    public void ALoadFailingAtAnyOperationLosesNothing()
    {
        world.ExpectError("Could not");
        for (var failAt = 0; ; failAt++)
        {
            Save.Delete();
            Save.Write("[good]");
            Save.Write("[cut sh");

            var files = new FailingFiles(failAt);
            var file = new SafeFile(Save.Path, files);
            if (file.Load(Parse).Status == LoadStatus.Unreadable)
                Assert.False(file.Write("[fresh]"));

            Assert.Equal("[good]", Save.Load(Parse).Value);
            if (!files.HasFailed)
                return;
        }
    }

    [Theory]
    [InlineData(null, null, LoadStatus.Missing, null, 0)]
    [InlineData("[new]", "[old]", LoadStatus.Loaded, "[new]", 0)]
    [InlineData("[ne", "[old]", LoadStatus.Recovered, "[old]", 1)]
    [InlineData(null, "[old]", LoadStatus.Recovered, "[old]", 0)]
    [InlineData("", null, LoadStatus.Damaged, null, 1)]
    [InlineData("\0\0\0", "[ol", LoadStatus.Damaged, null, 2)]
    public void DamageIsSetAsideAndThePreviousCopyTried(
        string? text, string? backup, LoadStatus status, string? value, int setAside)
    {
        Directory.CreateDirectory(Storage.Current.Path);
        if (text is not null)
            File.WriteAllText(Save.Path, text);
        if (backup is not null)
            File.WriteAllText(Save.Path + ".bak", backup);

        var result = Save.Load(Parse);

        Assert.Equal((status, value), (result.Status, result.Value));
        Assert.Equal(value, File.Exists(Save.Path) ? File.ReadAllText(Save.Path) : null);
        Assert.True(Save.Write("[fresh]"));
        var kept = Directory.GetFiles(Storage.Current.Path, "*.damaged-*").Order().Select(File.ReadAllText);
        Assert.Equal(new[] { text, backup }.Take(setAside), kept);
    }

    [Fact]
    public void ASecondCopyIsKeptOutUntilTheFirstLetsGo()
    {
        using (FolderLock.Take(Storage.Root.Path))
            Assert.Contains("Another copy", Assert.Throws<IOException>(() => FolderLock.Take(Storage.Root.Path)).Message);
        FolderLock.Take(Storage.Root.Path).Dispose();

        Save.Write("[a file]");
        Assert.Contains("cannot be written", Assert.Throws<IOException>(() => FolderLock.Take(Save.Path)).Message);
    }

    [Fact]
    public void WritesHandedOverLandInTurnAndBeforeAnyLaterWrite()
    {
        Directory.CreateDirectory(Storage.Current.Path);
        using var files = new HeldFiles(held: "[first]");
        var file = new SafeFile(Save.Path, files);
        ConcurrentQueue<bool> reported = [];
        file.WriteLater("[first]", reported.Enqueue);
        file.WriteLater("[second]", reported.Enqueue);

        var isWritten = false;
        var later = new Thread(() => isWritten = file.Write("[third]"));
        later.Start();
        Assert.False(later.Join(TimeSpan.FromMilliseconds(200)));
        files.Release();

        Assert.True(later.Join(TimeSpan.FromSeconds(10)) && isWritten);
        Assert.Equal(["[first]", "[second]", "[third]"], files.Written);
        Assert.Equal([true, true], reported);
        Assert.Equal("[third]", Save.Load(Parse).Value);
    }

    [Fact]
    public void ThePlayerHearsOnceThatSavingFailsAndOnceThatAnOlderCopyWasTaken()
    {
        world.ExpectError("Could not save");
        Save.Write("[good]");
        Save.Write("[cut sh");
        Assert.Equal(LoadStatus.Recovered, Save.Load(Parse).Status);

        var health = new SaveHealth();
        var failing = new SafeFile(Save.Path, new FailingFiles(0), health);
        Assert.False(failing.Write("[new]"));
        Assert.False(new SafeFile(Save.Path, new FailingFiles(0), health).Write("[newer]"));

        Assert.Equal((SaveNotice.Recovered, null), (Storage.TakeNotice(), Storage.TakeNotice()));
        Assert.Equal((SaveNotice.SavingFails, null), (health.Take(), health.Take()));
    }

    private static string Parse(string text) => text.StartsWith('[') && text.EndsWith(']') ? text : throw new FormatException();

    /// <summary>Holds back the write of one text until released, or disposed so that a failed test leaves no writer stuck.</summary>
    private sealed class HeldFiles(string held) : IFileSystem, IDisposable
    {
        private readonly DiskFileSystem disk = new(isDurable: false);
        private readonly ManualResetEventSlim released = new();

        public ConcurrentQueue<string> Written { get; } = [];

        public void Release() => released.Set();

        public void Dispose() => Release();

        public string? Read(string path) => disk.Read(path);

        public void Write(string path, string text)
        {
            if (text == held)
                released.Wait();
            Written.Enqueue(text);
            disk.Write(path, text);
        }

        public void Replace(string source, string target, string backup) => disk.Replace(source, target, backup);

        public void Move(string source, string target) => disk.Move(source, target);

        public bool Exists(string path) => disk.Exists(path);

        public void Delete(string path) => disk.Delete(path);
    }

    private sealed class FailingFiles(int failAt) : IFileSystem
    {
        private readonly DiskFileSystem disk = new(isDurable: false);
        private int operations;

        public bool HasFailed => operations > failAt;

        public string? Read(string path) => Next().Read(path);

        public void Write(string path, string text)
        {
            // As a full disk does, it fails with half of the text written.
            disk.Write(path, text[..(text.Length / 2)]);
            Next().Write(path, text);
        }

        public void Replace(string source, string target, string backup) => Next().Replace(source, target, backup);

        public void Move(string source, string target) => Next().Move(source, target);

        public bool Exists(string path) => disk.Exists(path);

        public void Delete(string path) => Next().Delete(path);

        private DiskFileSystem Next() => operations++ == failAt ? throw new IOException("The disk failed.") : disk;
    }
}

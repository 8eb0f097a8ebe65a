namespace Quorrel.Engine.Tests;

public sealed class PrefsTests : IDisposable
{
    private readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void ValuesSurviveARestartApartForEachMode()
    {
        var id = Device.InstallId;
        Prefs.SetString("best", "replaced by a number");
        Prefs.SetInt("best", 7);
        Prefs.SetFloat("time", float.PositiveInfinity);
        Prefs.SetString("name", "Zoë \"Z\"");
        Prefs.SetInt("gone", 1);
        Prefs.Delete("gone");
        Storage.Current = Storage.Cooking;
        Prefs.SetInt("best", 9);

        world.Restart();

        Assert.Equal((7, "none", false), (Prefs.GetInt("best"), Prefs.GetString("best", "none"), Prefs.Has("gone")));
        Assert.Equal((float.PositiveInfinity, "Zoë \"Z\""), (Prefs.GetFloat("time"), Prefs.GetString("name")));
        Assert.Equal(9, Storage.Cooking.Prefs.GetInt("best"));
        Assert.Equal(id, Device.InstallId);
    }

    [Fact]
    public void ChangesReachTheDiskUnasked()
    {
        Prefs.SetInt("best", 7);
        world.Run(5);
        SaveWriter.WaitForPending();
        Assert.Contains("\"best\": 7", File.ReadAllText(Storage.File("prefs.json").Path));
    }

    [Fact]
    public void ChangesThatCouldNotBeWrittenInTheBackgroundAreWrittenNextTime()
    {
        world.ExpectError("Could not save");
        var path = Storage.File("later.json").Path;
        var store = new PreferenceStore(new SafeFile(path, new FailingOnceFiles()));
        store.SetInt("best", 7);

        store.SaveLater();
        SaveWriter.WaitForPending();
        Assert.False(File.Exists(path));

        store.SaveLater();
        SaveWriter.WaitForPending();
        Assert.Contains("\"best\": 7", File.ReadAllText(path));
    }

    [Fact]
    public void TextThatDoesNotParseIsKeptUnderAnotherKey()
    {
        Prefs.SetString("version", "rubbish");
        Assert.Null(Prefs.Load("version", Version.Parse));
        Assert.Equal((false, "rubbish"), (Prefs.Has("version"), Prefs.GetString("version.damaged")));
    }

    private sealed class FailingOnceFiles : IFileSystem
    {
        private readonly DiskFileSystem disk = new(isDurable: false);
        private bool hasFailed;

        public string? Read(string path) => disk.Read(path);

        public void Write(string path, string text)
        {
            if (!hasFailed)
            {
                hasFailed = true;
                throw new IOException("The disk is full.");
            }
            disk.Write(path, text);
        }

        public void Replace(string source, string target, string backup) => disk.Replace(source, target, backup);

        public void Move(string source, string target) => disk.Move(source, target);

        public bool Exists(string path) => disk.Exists(path);

        public void Delete(string path) => disk.Delete(path);
    }
}

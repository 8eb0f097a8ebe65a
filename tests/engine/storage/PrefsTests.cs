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
        Assert.Contains("\"best\": 7", File.ReadAllText(Storage.File("prefs.json").Path));
    }

    [Fact]
    public void TextThatDoesNotParseIsKeptUnderAnotherKey()
    {
        Prefs.SetString("version", "rubbish");
        Assert.Null(Prefs.Load("version", Version.Parse));
        Assert.Equal((false, "rubbish"), (Prefs.Has("version"), Prefs.GetString("version.damaged")));
    }
}

/*
 * Runs the game's backend calls against a LoopbackServer, which plays the leaderboard, geolocation
 * and online-probe services and keeps the requests it got. Start gives the world its service
 * addresses before it starts, and ReadBoard sends one leaderboard request and waits for the
 * outcome. Two clocks are involved: real time, in which the server answers, and game time, in
 * which a request times out, so tests wait for the first and then run the second. The remaining
 * cases cover a game with no backend address and the rule on which addresses are accepted.
 */
using Dellamy.Game;
using ZorvClientExample.Manager;
using ZorvClientExample.ZorvServer;

namespace Quorrel.Game.Tests;

public sealed class BackendTests
{
    /// <summary>
    /// The score is above the range of a 32-bit integer, so it also checks that scores are read as
    /// longer numbers. The id "secret" is there to be searched for in the log.
    /// </summary>
    private const string Board = """{"status":0,"data":{"rk":1,"arr":[{"id":"secret","name":"Ann","sc":5000000000}]}}""";

    /// <summary>
    /// A string is sent as the body, a number as a bare HTTP status, and null leaves the request
    /// unanswered. A body succeeds only with status 0 and its data present.
    /// </summary>
    [Theory]
    [InlineData(Board, true)]
    [InlineData("""{"status":7,"data":{"rk":0,"arr":[]}}""", false)]
    [InlineData("""{"status":0}""", false)]
    [InlineData("<html>", false)]
    [InlineData("", false)]
    [InlineData(500, false)]
    [InlineData(null, false)]
    public void ABoardReadSucceedsOnlyOnASoundAnswer(object? answer, bool succeeds)
    {
        using var server = new LoopbackServer(_ => answer);
        using var world = Start(new() { ProductionBackend = server.Address });
        if (answer is null)
            world.ExpectError("Request timeout!");

        // With no answer to come, waiting ends when the server has the request. Only then does
        // game time run on to the timeout.
        var (succeeded, text) = ReadBoard(world, stopWaiting: () => answer is null && !server.Requests.IsEmpty);

        Assert.Equal((succeeds, succeeds), (succeeded, text == Board));
        // Comparing the whole list also shows that a failed request is not sent again.
        Assert.Equal(
            ["""POST /zorv/api/res {"cc":null,"skip":0,"limit":50,"id":"","command":"readLdb","pjId":0}"""], server.Requests);
    }

    [Fact]
    public void ANewPlayerGetsAProfileAndBothBoardsWithNoIdShownOrLogged()
    {
        using var server = new LoopbackServer(request =>
            request.StartsWith("GET /json") ? """{"country":"FR"}""" : request.Contains("readLdb") ? Board : """{"status":0}""");
        using var world = Start(new() { ProductionBackend = server.Address, Geolocation = server.Address });
        // The country must be known first, because the profile pushed below carries it and the
        // second board is read for it.
        world.Await(() => Prefs.GetString("API_CC") == "FR");
        var (profiles, isDone) = (ProfileManager.Instance, false);

        world.Await(() => profiles.Initialized);
        profiles.ReadLeaderBoardFromServer(() => isDone = true);
        world.Await(() => isDone);

        Assert.Equal((5_000_000_000, "Ann"), (profiles.GlobalRanking[0].sc, profiles.CountryRanking[0].name));
        // The profile push does carry the install id, while the board request below sends an empty
        // one. The text stops before the end of the body, so later members are left open.
        Assert.Contains(server.Requests, request => request.Contains($$"""
            {"command":"pushPrf","pjId":0,"id":"{{Device.InstallId}}","name":"Player","ava":0,"info":"ZorvGame Newbie","cc":"FR"
            """));
        Assert.EndsWith("""{"command":"readLdb","pjId":0,"id":"","cc":"FR","skip":0,"limit":100}""", server.Requests.Last());
        // Neither the player's own id nor one received in a board may turn up in a log message.
        Assert.DoesNotContain(
            world.Logged, entry => entry.Message.Contains(Device.InstallId) || entry.Message.Contains("secret"));
    }

    [Fact]
    public void AQueueSendsOneAtATimeAndAPausedGameTimesNothingOut()
    {
        // The body is the last part of the recorded request, so its ending tells the two apart.
        // The first gets no answer and so holds up the second.
        using var server = new LoopbackServer(request => request.EndsWith("first") ? null : "answer");
        using var world = Start(new() { ProductionBackend = server.Address });
        var dialogs = DialogCanvasInHome.Create();
        List<string> outcomes = [];
        foreach (var body in new[] { "first", "second" })
        {
            ZorvServerApi.Instance.SendWebRequest(new()
            {
                jsonRequest = body,
                callbackSuccess = () => outcomes.Add(body + " answered"),
                callbackError = () => outcomes.Add(body + " failed"),
            });
        }

        GameTime.Scale = 0;
        world.Await(() => !server.Requests.IsEmpty);
        // Ten seconds with time stopped must not count toward the timeout, and the loading dialog
        // stays up meanwhile.
        world.Run(10);
        Assert.Empty(outcomes);
        Assert.NotNull(dialogs.dialogCircleLoading);

        world.ExpectError("Request timeout!");
        GameTime.Scale = 1;
        // The timeout of the first needs game time, while the answer to the second comes from the
        // server in real time; hence two kinds of wait.
        world.RunUntil(() => outcomes.Count == 1);
        world.Await(() => outcomes.Count == 2);
        Assert.Equal(["first failed", "second answered"], outcomes);
        Assert.Null(dialogs.dialogCircleLoading);
    }

    [Fact]
    public void WithNoAddressTheBoardIsThePlayersOwnRowAndTheProfileLasts()
    {
        using var world = Start(new());
        PommerDataManager.instance.displayName = "Momo";
        QuorrelDataManager.Instance.RecordWinLevel("0", 3);

        var board = BackendJson.Read<ZorvReadLeaderBoardResponseModel>(ReadBoard(world).Text)!.data!;

        var row = Assert.Single(board.arr!);
        // The player has won one level with 3 stars and the score is 1, so it is not the number of
        // stars.
        Assert.Equal((1, "Momo", 1), (board.rk, row.name, row.sc));
        world.Restart();
        world.RunUntil(() => ProfileManager.Instance.Initialized);
        Assert.Equal("Momo", ProfileManager.Instance.Profile.name);
    }

    [Theory]
    [InlineData("page", true)]
    [InlineData(503, false)]
    [InlineData(null, false)]
    public void TheProbeDecidesWhetherTheDeviceIsOnline(object? answer, bool isOnline)
    {
        using var server = new LoopbackServer(_ => answer);
        using var world = new ServicesWorld();
        // Without a probe address the answer is yes, and the task is already complete, with no
        // request to wait for.
        Assert.True(NetworkUtil.GetInternetStatus() is { IsCompletedSuccessfully: true, Result: true });
        ServicesWorld.Services.Settings = new() { OnlineProbe = server.Address };

        // Both depend on the same probe: when it fails, the time cannot be had either.
        var (status, time) = (NetworkUtil.GetInternetStatus(), PimNet.GetUTCTime());
        if (answer is null)
            world.Run(1.1f);
        world.Await(() => status.IsCompleted && time.IsCompleted);

        Assert.True(status is { Result: var online } && online == isOnline);
        Assert.True(time is { Result.Succeeded: var dated } && dated == isOnline);
    }

    /// <summary>
    /// An address that is not https, or not a full address, is reported and left unset. The tests
    /// above can use the loopback server's plain http address only because they assign the settings
    /// directly and do not go through Load.
    /// </summary>
    [Theory]
    [InlineData("https://example.org", true)]
    [InlineData("http://example.org", false)]
    [InlineData("example", false)]
    public void ABackendIsReachedOnlyOverHttps(string address, bool isAccepted)
    {
        using var world = new TestWorld();
        Storage.Root.File("services.json").Write($$"""{"productionBackend":"{{address}}"}""");
        if (!isAccepted)
            world.ExpectError("https");
        Assert.Equal(isAccepted, ServiceSettings.Load().ProductionBackend is not null);
    }

    private static ServicesWorld Start(ServiceSettings settings)
    {
        var world = new ServicesWorld();
        ServicesWorld.Services.Settings = settings;
        world.Start();
        return world;
    }

    /// <summary>
    /// The first wait lets the server's answer arrive, or ends early through stopWaiting. The
    /// second runs the game until the callback has come, which a request without an answer needs to
    /// reach its timeout.
    /// </summary>
    private static (bool Succeeded, string Text) ReadBoard(ServicesWorld world, Func<bool>? stopWaiting = null)
    {
        (bool, string)? outcome = null;
        NetworkManager.instance.ReadLdb((succeeded, text) => outcome = (succeeded, text));
        world.Await(() => outcome is not null || stopWaiting?.Invoke() == true);
        world.RunUntil(() => outcome is not null);
        return outcome!.Value;
    }
}

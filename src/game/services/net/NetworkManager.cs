using ZorvClientExample.Manager;
using ZorvClientExample.ZorvServer;

namespace Dellamy.Game;

/// <summary>What the screens use of the backend: the player's country and the leaderboard.</summary>
public sealed class NetworkManager : SceneSingleton<NetworkManager>
{
    /// <summary>The preference that holds the country code, once a lookup has succeeded.</summary>
    public const string CountryKey = "API_CC";

    private const float StartDelay = 1;
    private const int BoardRows = 50;

    public ServerType serverType = ServerType.ServerProduct;

    private readonly Callbacks profileListeners = [];

    public static NetworkManager instance => Instance;

    /// <summary>For panels that show the player's name and avatar.</summary>
    public static Callbacks actChangeAvaAndName => Instance.profileListeners;

    private static PreferenceStore Store => Storage.Main.Prefs;

    private ZorvServerApi Server => Node.Get<ZorvServerApi>();

    /// <summary>Reads the top of the board: true and the response body, or false and what went wrong.</summary>
    public void ReadLdb(Action<bool, string> actCallBack)
    {
        if (Server.IsLocal)
            PushOwnRow();

        var command = new NetModel.ReadLeaderBoardModel { id = PommerDataManager.instance.id, limit = BoardRows };
        Send(command, (succeeded, text) =>
        {
            if (succeeded && BackendJson.Read<ZorvReadLeaderBoardResponseModel>(text) is not { status: 0, data.arr: not null })
                actCallBack(false, "--Web Error--");
            else
                actCallBack(succeeded, text);
        });
    }

    /// <summary>Does nothing: the backend keeps no event times.</summary>
    public void SaveLevelEventWithTimeCompleted(int mode, int level) { }

    protected override void OnCreated()
    {
        base.OnCreated();
        Node.Add(new ZorvServerApi { serverType = serverType });
    }

    protected override async void OnFirstFrame()
    {
        await this.RealDelay(StartDelay);
        if (await NetworkUtil.GetInternetStatus() && !Store.Has(CountryKey))
            LookUpCountry();
    }

    private void LookUpCountry()
    {
        var request = new WebRequest();
        request.callbackSuccess = () =>
        {
            if (BackendJson.ReadCountry(request.jsonResponse) is not { } code)
                return;
            Log.Info(code);
            Store.SetString(CountryKey, code);
            Store.Save();
        };
        Server.SendGetCountryCode(request);
    }

    // Nothing else fills the board that is kept on this machine.
    private void PushOwnRow()
    {
        var player = PommerDataManager.instance;
        var row = new NetModel.ProfilerModel
        {
            id = Device.InstallId,
            name = player.displayName is "" ? ProfileManager.DefaultName : player.displayName,
            ava = player.ava,
            info = player.info,
            cc = Store.GetString(CountryKey, "unknown"),
            sc = QuorrelDataManager.Instance.CountWinnedLevel(),
            time = BackendJson.Now,
        };
        Send(row, null);
    }

    private void Send(NetModel.HModel command, Action<bool, string>? done) =>
        Server.SendWebRequestExt(new() { model = command, callback = done, showLoading = false });
}

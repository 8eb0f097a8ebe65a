namespace ZorvClientExample.ZorvServer;

/// <summary>
/// The backend's client. Each of its two queues has at most one request in flight, and outcomes arrive by callback on
/// the main thread. An answer's "status" is for the caller to judge.
/// </summary>
public sealed class ZorvServerApi : Singleton<ZorvServerApi>
{
    /// <summary>In game time, so a paused game times nothing out.</summary>
    public float serverTimeout = 3;

    public ServerType serverType;

    private readonly Lane _queueRequest = new();
    private readonly Lane _queueRequestExt = new();
    private IBackend? backend;

    public static bool CanLookUpCountry => Settings.Geolocation is not null;

    public long ProjectId => serverType == ServerType.ServerProduct ? 0 : 6;

    /// <summary>Whether no address is set, so that a file on this machine answers.</summary>
    public bool IsLocal => Address is null;

    private static ServiceSettings Settings => OutsideServices.Current.Settings;

    private Uri? Address => serverType == ServerType.ServerProduct ? Settings.ProductionBackend : Settings.TestBackend;

    private IBackend Backend =>
        backend ??= Address is { } host ? new HttpBackend(host) : new LocalBackend(Storage.Main.File("profile.json"));

    // Away from the home screen there is no dialog to show.
    private static DialogCanvasInHome? Dialogs => DialogCanvasInHome.instance.OrNull();

    public void SendWebRequest(WebRequest request) =>
        Enqueue(_queueRequest, new(request.jsonRequest, request.showLoading, (ok, text) => Answer(request, ok, text)));

    public void SendWebRequestExt(NetModel.WebRequestExt request) =>
        Enqueue(_queueRequestExt, new(request.model.ToJson(), request.showLoading, request.callback));

    /// <summary>Starts the country lookup at once. The first queue starts nothing meanwhile.</summary>
    public async void SendGetCountryCode(WebRequest request)
    {
        if (Settings.Geolocation is not { } host)
        {
            Answer(request, false, "No geolocation address is set.");
            return;
        }

        var (succeeded, text) = await Exchange(_queueRequest, abort => Web.Get(new Uri(host, "/json"), abort));
        Answer(request, succeeded, text);
    }

    protected override void OnLateFrame()
    {
        Serve(_queueRequest);
        Serve(_queueRequestExt);
    }

    private static void Enqueue(Lane lane, Command command)
    {
        // Not awaited: a dialog whose scene goes away would hold the request back for good.
        if (command.ShowLoading)
            _ = Dialogs?.ShowDialogLoading();
        lane.Waiting.Enqueue(command);
    }

    private static void Answer(WebRequest request, bool succeeded, string text)
    {
        request.jsonResponse = text;
        (succeeded ? request.callbackSuccess : request.callbackError)?.Invoke();
    }

    private void Serve(Lane lane)
    {
        if (lane.InFlight == 0 && lane.Waiting.TryDequeue(out var command))
            Send(lane, command);
    }

    private async void Send(Lane lane, Command command)
    {
        Log.Info("Request: " + BackendJson.WithoutIds(command.Body));
        var (succeeded, text) = await Exchange(lane, abort => Backend.Send(command.Body, abort));
        if (command.ShowLoading)
            Dialogs?.CloseDialogLoading();
        if (succeeded)
            Log.Info("Response: " + BackendJson.WithoutIds(text));
        else
            Log.Warning("RspError: " + text);
        command.Done?.Invoke(succeeded, text);
    }

    private async Task<(bool Succeeded, string Text)> Exchange(Lane lane, Func<CancellationToken, Task<string>> start)
    {
        using var abort = new CancellationTokenSource();
        var deadline = GameTime.Now + serverTimeout;
        var exchange = start(abort.Token);
        lane.InFlight++;
        await this.Until(() => exchange.IsCompleted || GameTime.Now >= deadline);
        lane.InFlight--;

        if (exchange.IsCompletedSuccessfully)
            return (true, exchange.Result);
        if (exchange.Exception is { } failure)
            return (false, failure.GetBaseException().Message);

        Log.Error("Request timeout!");
        abort.Cancel();
        return (false, "Request aborted");
    }

    private sealed record Command(string Body, bool ShowLoading, Action<bool, string>? Done);

    private sealed class Lane
    {
        public Queue<Command> Waiting { get; } = [];
        public int InFlight { get; set; }
    }
}

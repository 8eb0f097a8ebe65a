namespace Quorrel.Engine;

/// <summary>Facts about the machine and this run of the game.</summary>
public static class Device
{
    private static DeviceState State => World.Get<DeviceState>();

    /// <summary>A link was opened while the game was running. One given at start is <see cref="LaunchLink"/>.</summary>
    public static Callbacks<string> LinkOpened => State.LinkOpened;

    public static IPlatform Platform
    {
        get => State.Platform;
        set => State.Platform = value;
    }

    /// <summary>The game's version, such as "1.0.0".</summary>
    public static string Version { get; } = typeof(Device).Assembly.GetName().Version!.ToString(3);

    public static string AppId => "quorrel";

    /// <summary>A random id made at the first start. It is the player's only credential: never show or log it.</summary>
    public static string InstallId => State.InstallId ??= LoadInstallId();

    /// <inheritdoc cref="IPlatform.Language"/>
    public static string Language => Platform.Language;

    public static bool IsReachable => Platform.IsReachable;

    public static string Clipboard
    {
        get => Platform.Clipboard;
        set => Platform.Clipboard = value;
    }

    /// <summary>The part of the screen that nothing covers: in a window, all of it.</summary>
    public static Rect SafeArea
    {
        get => State.SafeArea;
        set => State.SafeArea = value;
    }

    /// <summary>Set by the window. Losing focus also releases the pointer and the keys.</summary>
    public static bool HasFocus
    {
        get => State.HasFocus;
        set
        {
            if (State.HasFocus == value)
                return;
            State.HasFocus = value;
            if (!value)
                InputQueue.LoseFocus();
            Component.AnnounceFocus(value);
        }
    }

    /// <summary>Set by the window, which runs no frames meanwhile.</summary>
    public static bool IsPaused
    {
        get => State.IsPaused;
        set
        {
            if (State.IsPaused == value)
                return;
            State.IsPaused = value;
            Component.AnnouncePause(value);
            Storage.Flush();
        }
    }

    /// <summary>True once <see cref="Quit"/> has been called; the window closes after the frame.</summary>
    public static bool IsQuitting => State.IsQuitting;

    /// <summary>The link that the game was started with, or empty.</summary>
    public static string LaunchLink
    {
        get => State.LaunchLink;
        set => State.LaunchLink = value;
    }

    /// <summary>Whether the game was started with the tester tools on.</summary>
    public static bool IsTester
    {
        get => State.IsTester;
        set => State.IsTester = value;
    }

    /// <summary>Opens a web or mail address. Any other kind is refused, since the system would run a file's address.</summary>
    public static void OpenUrl(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto")
            Platform.OpenUrl(uri);
        else
            Log.Warning($"Not a web address: \"{address}\"");
    }

    /// <summary>Opens the system's network settings, on the systems that have an address for them.</summary>
    public static void OpenNetworkSettings()
    {
        if (OperatingSystem.IsWindows())
            Platform.OpenUrl(new Uri("ms-settings:network-wifi"));
        else if (OperatingSystem.IsMacOS())
            Platform.OpenUrl(new Uri("x-apple.systempreferences:com.apple.preference.network"));
        else
            Log.Warning("The network settings cannot be opened on this system.");
    }

    public static void Quit()
    {
        if (State.IsQuitting)
            return;
        State.IsQuitting = true;
        Component.AnnounceQuit();
    }

    private static string LoadInstallId()
    {
        var file = Storage.Root.File("install-id");
        if (file.Load(text => Guid.Parse(text).ToString("N")).Value is { } stored)
            return stored;

        // Files are encoded with the id and it is never written again, so its spare copy is made now.
        var id = Guid.NewGuid().ToString("N");
        if (file.Write(id))
            file.Write(id);
        return id;
    }
}

namespace Quorrel.Game;

/// <summary>Asks the player to connect, and closes itself when the device comes online.</summary>
public sealed class PopUpOpenWifi : DialogBase
{
    public required Label txtContent;

    /// <summary>The messages that callers pass, in English, and the keys that show them in the player's language.</summary>
    private static readonly Dictionary<string, string> Translated = new()
    {
        ["Connect the internet to load new levels."] = "NetworkLoadLevels",
        ["Connect the internet and try again!"] = "NetworkTryAgain",
    };

    /// <param name="args">The message, then an optional action for when the device comes online.</param>
    public override void Show(params object?[] args)
    {
        trPanel.Rect.AnchoredPosition = (0, 80);
        base.Show(args);
        var message = $"{args[0]}";
        if (Translated.TryGetValue(message, out var key))
            txtContent.Bind(key);
        else
            txtContent.Text = message;
        if (!Device.IsReachable)
            StartRoutine(Watch(args.ElementAtOrDefault(1) as Action));
    }

    public void OpenWifiSettings()
    {
        if (!Device.IsReachable)
            Guarded.Run(Device.OpenNetworkSettings);
        Close();
    }

    internal static void Build(Node root)
    {
        var frame = new DialogFrame(root, "NetworkTitle", 820, Hue.Blue);
        frame.Panel.AddIcon(Art.Get("dialogs/no-signal"), Place.Top(0, -260, 320));
        var dialog = frame.Add(new PopUpOpenWifi
        {
            trPanel = frame.Panel,
            txtContent = frame.Panel.AddBody("", Place.Top(0, -490)),
        });
        frame.Panel.AddTextButton(
            "Settings", "NetworkSettings", Place.Bottom(0, 140, 520), dialog.OpenWifiSettings, Hue.Teal, Icons.Gear);
    }

    private IEnumerator Watch(Action? act)
    {
        while (!Device.IsReachable)
            yield return Wait.Seconds(0.1f);
        act?.Invoke();
        Close();
    }
}

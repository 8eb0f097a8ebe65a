namespace Quorrel.Engine;

/// <summary>
/// Records from the machine's microphones. Recording needs the player's leave: a platform whose system asks for it does
/// so itself, and elsewhere the game asks, and the answer yes is remembered.
/// </summary>
public static class Microphone
{
    /// <summary>Where a yes is kept.</summary>
    public const string ConsentKey = "microphone-consent";

    private static MicrophoneCapture State => World.Get<MicrophoneCapture>();

    public static IMicrophone Device
    {
        get => State.Device;
        set => State.Device = value;
    }

    /// <summary>The names of the devices that can record, the default first.</summary>
    public static string[] Devices => [.. Device.Devices];

    public static bool HasPermission => Prefs.GetInt(ConsentKey) == 1;

    /// <summary>True from a request until the player answers it, or it is withdrawn.</summary>
    public static bool IsAskingPermission => State.IsAsking;

    /// <summary>Asks the player's leave, unless it was given before.</summary>
    public static void RequestPermission() => State.IsAsking = !HasPermission;

    public static void AnswerPermission(bool granted)
    {
        State.IsAsking = false;
        if (!granted)
            return;
        Prefs.SetInt(ConsentKey, 1);
        Prefs.Save();
    }

    /// <summary>Withdraws a question that no longer matters, leaving the permission as it was.</summary>
    public static void WithdrawRequest() => State.IsAsking = false;

    /// <summary>
    /// Starts recording from the named device, or from the default one for an empty name. The clip reports
    /// <see cref="MicrophoneClip.IsRecording"/> false when nothing could be opened, or without leave.
    /// </summary>
    public static MicrophoneClip Start(string? deviceName, bool loop, int lengthSec, int frequency) =>
        State.Start(deviceName, loop, lengthSec, frequency);

    public static void End(string? deviceName) => State.End(deviceName);

    public static bool IsRecording(string? deviceName) => State.Find(deviceName) is { IsRecording: true };

    /// <summary>The sample of the named device's recording that will be written next; 0 without one.</summary>
    public static int GetPosition(string? deviceName) => State.Find(deviceName)?.Position ?? 0;
}

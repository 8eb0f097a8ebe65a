/*
 * Routes messages through a chain: a developer's channel is looked up in the settings, its colour
 * is passed to the general Log, that checks whether writing is allowed, and LogSplit cuts and
 * writes the text. LogError enters at LogSplit and so skips those checks. Switches and settings
 * live in one State obtained from the World. The settings are read from the file on first need and
 * then kept until ReadConfig is called again.
 */
using System.Text.Json;

namespace Quorrel.Game;

/// <summary>
/// Coloured log channels that a developer switches in "MGDebug.json". They write under the tester tools, or when
/// <see cref="logging"/> is set and an <see cref="MGDebugHotkey"/> exists.
/// </summary>
public static class MGDebug
{
    private const int SplitLength = 1000;

    public static bool logging
    {
        // Under the tester tools this stays true, whatever was set.
        get => MGUtils.isOnEditor || Current.Logging;
        set => Current.Logging = value;
    }

    /// <summary>Writes long messages in pieces, for consoles that cut them short.</summary>
    public static bool useLogSplit
    {
        get => Current.UseLogSplit;
        set => Current.UseLogSplit = value;
    }

    public static MGDebugConfig? debugConfig => Current.Config;

    public static string configPath => ConfigFile.Path;

    /// <summary>Whether the scene that was active when first asked is the interface test scene.</summary>
    public static bool isTestingShipUI => Current.IsTestingShipUI ??= Scenes.Active.Name == "TestUIShip";

    private static State Current => World.Get<State>();

    private static SafeFile ConfigFile => Storage.Root.File("MGDebug.json");

    public static void Log(DevId dev, string str, bool stackTrace = false)
    {
        if (!logging)
            return;
        // Comes after the check, so the file is not read while logging is off, and before the
        // lookup, which needs settings to exist.
        LoadSettings();
        // A channel missing from the settings counts as switched on, and one without a colour is
        // written plain.
        if (debugConfig!.logEnabledDevs.GetValueOrDefault(dev, true))
            Log(debugConfig.logHexColors.GetValueOrDefault(dev), $"[{dev}] {str}", stackTrace);
    }

    public static void Log(Color color, string str, bool stackTrace = false) => Log(color.ToHex(), str, stackTrace);

    public static void Log(string? colorHex, string str, bool stackTrace = false)
    {
        if (logging && (MGUtils.isOnEditor || MGDebugHotkey.instance is not null))
            LogSplit(stackTrace ? WithStackTrace(str) : str, false, colorHex);
    }

    /// <summary>Always written, with the game's version and the stack trace.</summary>
    public static void LogError(string str) => LogSplit(WithStackTrace($"av{Device.Version} uv1 {str}"), true, null);

    public static void LogSplit(string str, bool isError, string? colorHex)
    {
        // With splitting on, 2500 characters become pieces of 1000, 1000 and 502, because each
        // remainder gains a leading space. The colour goes to the first piece only.
        while (useLogSplit && str.Length > SplitLength)
        {
            Write(str[..SplitLength]);
            (str, colorHex) = ($" {str[SplitLength..]}", null);
        }
        Write(str);

        void Write(string piece)
        {
            if (isError)
                Engine.Log.Error(piece);
            else
                LogColor(colorHex, piece);
        }
    }

    public static void LogColor(string? colorHex, string str) =>
        Engine.Log.Info(string.IsNullOrEmpty(colorHex) ? str : $"<color=#{colorHex}>{str}</color>");

    public static void DrawLineGizmos(Vec3 start, Vec3 end, Color color) => GizmoUtility.DrawLine(start, end, color);

    /// <summary>Makes sure that there are settings: those of the file, or the defaults if asked.</summary>
    public static void LoadSettings(bool useDefault = false)
    {
        // Keeps settings that are already loaded; defaults fill in only where there are none, and
        // the file is then not read later by this method.
        if (useDefault)
            Current.Config ??= new();
        else if (debugConfig is null)
            ReadConfig();
    }

    public static void ReadConfig()
    {
        Engine.Log.Info($"Reading debug config file: {configPath}");
        Current.Config = ConfigFile.Load(Parse).Value ?? new();

        // An empty file means defaults, and so does the JSON literal null, through the fallback
        // above. A null in place of a dictionary raises a JsonException instead of reaching the
        // lookups.
        static MGDebugConfig? Parse(string text) => text.Length == 0
            ? new()
            : JsonSerializer.Deserialize<MGDebugConfig>(text, new JsonSerializerOptions { RespectNullableAnnotations = true });
    }

    public static void WriteConfig()
    {
        // Without this, a write before any read would serialize null over the developer's
        // settings.
        LoadSettings();
        Engine.Log.Info($"Writing debug config file: {configPath}");
        ConfigFile.Write(JsonSerializer.Serialize(debugConfig));
    }

    private static string WithStackTrace(string str) => $"{str}\n\n{Environment.StackTrace}";

    public sealed class MGDebugConfig
    {
        /// <summary>
        /// A dictionary in the file replaces this one whole rather than merging with it, so
        /// channels that the file omits are absent after loading.
        /// </summary>
        public Dictionary<DevId, bool> logEnabledDevs { get; set; } = Enum.GetValues<DevId>().ToDictionary(dev => dev, _ => true);

        /// <summary>
        /// Colours pair with channels by position: NONE takes the first and Dev2 the third, FFAE00.
        /// Zip stops at the shorter list, so a new channel without a colour here gets no entry.
        /// </summary>
        public Dictionary<DevId, string> logHexColors { get; set; } = Enum.GetValues<DevId>()
            .Zip<DevId, string>(["CCCCCC", "CCCCCC", "FFAE00", "CCCCCC", "00ABFF", "25CC4A", "E03C7A", "B4D7FF", "EDB140"])
            .ToDictionary();
    }

    private sealed class State
    {
        public bool Logging { get; set; }
        public bool UseLogSplit { get; set; }
        public bool? IsTestingShipUI { get; set; }
        public MGDebugConfig? Config { get; set; }
    }
}

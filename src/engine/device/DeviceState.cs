/*
 * Holds the device's current facts, starting as a focused, running app on a headless platform,
 * with all of Screen.Rect as safe area.
 */
namespace Quorrel.Engine;

internal sealed class DeviceState
{
    public IPlatform Platform { get; set; } = new HeadlessPlatform();
    /// <summary>
    /// Null until something sets it.
    /// </summary>
    public string? InstallId { get; set; }
    public string LaunchLink { get; set; } = "";
    public bool IsTester { get; set; }
    public Rect SafeArea { get; set; } = Screen.Rect;
    public bool HasFocus { get; set; } = true;
    public bool IsPaused { get; set; }
    public bool IsQuitting { get; set; }
    public Callbacks<string> LinkOpened { get; } = [];
}

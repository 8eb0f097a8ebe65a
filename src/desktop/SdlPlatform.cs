/*
 * Answers the game's questions about the desktop: language, network, clipboard and links.
 */
using System.Globalization;
using System.Net.NetworkInformation;

namespace Quorrel.Desktop;

internal sealed class SdlPlatform : IPlatform
{
    /// <summary>
    /// The invariant culture has an empty name, which becomes "en". Read once, at construction.
    /// </summary>
    public string Language { get; } = CultureInfo.CurrentUICulture.Name is { Length: > 0 } name ? name : "en";

    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenUrl(Uri address)
    {
        if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"Could not open {address}: {SDL_GetError()}");
    }
}

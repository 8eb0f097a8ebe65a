/*
 * Opens popups under asset keys that their own classes hold, and passes the arguments on once a
 * copy has been placed.
 */
using Vantosh.GameEvents;

namespace Quorrel.Game;

// The dialogs that offer a level for a video.
public sealed partial class DialogCanvasInLevel
{
    public void ShowDialogOpenSpecialLevel(int level) =>
        Open<PopUpOpenSpecialLevel>(PopUpOpenSpecialLevel.AssetKey, popup => popup.ShowPopUp(level));

    /// <summary>
    /// When the load fails, neither callback is handed to a popup.
    /// </summary>
    public void ShowDialogUnlockNextEventLevelWhilePlay(
        UIPopUpUnlockNextEventLevel.Data data, Action? onContinue, Action? onCanceled) =>
        Open<UIPopUpUnlockNextEventLevel>(
            UIPopUpUnlockNextEventLevel.AssetKey, popup => popup.Open(data, onContinue, onCanceled));
}

namespace Quorrel.Game;

/// <summary>Tells the player in a toast of the trouble with saving that only the log would otherwise know.</summary>
public sealed class SaveNoticeToast : Component
{
    private const float ToastSeconds = 4;

    protected override void OnFrame()
    {
        if (ToastManager.Instance.OrNull() is not { } toasts)
            return;
        while (Storage.TakeNotice() is { } notice)
        {
            var key = notice == SaveNotice.SavingFails ? "SavingFails" : "SaveRecovered";
            toasts.ShowToast(() => Strings.Get(key), ToastSeconds);
        }
    }
}

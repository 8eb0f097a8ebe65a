namespace Quorrel.Game;

/// <summary>Shows short notices at the bottom of the screen, over every scene.</summary>
public sealed class ToastManager : SceneSingleton<ToastManager>
{
    public const string TemplateKey = "ToastObject";
    private const int CanvasOrder = 900;

    private ToastObject? toastPrefab;

    /// <param name="content">The text itself, not its key.</param>
    /// <param name="duration">Seconds of game time.</param>
    public void ShowToast(string content, float duration) => ShowToast(() => content, duration);

    /// <summary>Shows a text that is written again in the new language when the language changes while it shows.</summary>
    /// <param name="content">Gives the text in the language of the moment.</param>
    /// <param name="duration">Seconds of game time.</param>
    public async void ShowToast(Func<string> content, float duration)
    {
        toastPrefab ??= await Assets.Load<ToastObject>(TemplateKey);
        if (toastPrefab is null || IsDestroyed)
            return;
        var canvas = Node.FindBelow<UiCanvas>() ?? UiCanvas.Overlay("Toasts", CanvasOrder, Node);
        var toast = canvas.Node.AllBelow<ToastObject>(includeInactive: true).FirstOrDefault(used => !used.Node.Active)
            ?? toastPrefab.Copy(canvas);
        toast.Node.SiblingIndex = int.MaxValue;
        toast.SetUpToast(content, duration, Color.White);
    }

    public void ShowToastTest() => ShowToast("Pass level 50 to unlock mode", 1);
}

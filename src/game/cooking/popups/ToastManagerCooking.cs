namespace Quorrel.Cooking;

/// <summary>Short notices of the cooking screens, shown through the game's one toast system.</summary>
public sealed class ToastManagerCooking : SceneSingleton<ToastManagerCooking>
{
    public static ToastManagerCooking? instance => IsExistInstance ? Instance : null;

    /// <param name="content">The text itself, not its key.</param>
    public void ShowToast(string content, float duration) => ToastManager.Instance.ShowToast(content, duration);

    /// <param name="content">Gives the text in the language of the moment.</param>
    public void ShowToast(Func<string> content, float duration) => ToastManager.Instance.ShowToast(content, duration);

    public void ShowToastTest() => ShowToast("Test toast", 1);
}

namespace Quorrel.Cooking;

/// <summary>Short notices of the cooking screens, shown through the game's one toast system.</summary>
public sealed class ToastManagerCooking : MonoSingleton<ToastManagerCooking>
{
    public static ToastManagerCooking? instance => IsExistInstance ? Instance : null;

    /// <param name="content">The text itself, not its key.</param>
    public void ShowToast(string content, float duration) => ToastManager.Instance.ShowToast(content, duration);

    public void ShowToastTest() => ShowToast("Test toast", 1);
}

/*
 * Lets callers show or hide a panel, at once or with a transition, and read its stage from State.
 */
namespace Utilities;

public interface IPanelUIWithTransition
{
    enum ShowState
    {
        Hide,
        Show,
        Showing,
        Hiding,
    }

    ShowState State { get; }

    void ShowImmediately();

    void HideImmediately();

    void ShowWithTransition(Action? onComplete = null);

    void HideWithTransition(Action? onComplete = null);
}

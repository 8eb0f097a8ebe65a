namespace Quorrel.Engine;

public abstract partial class Component
{
    /// <summary>The window gained or lost the keyboard.</summary>
    protected virtual void OnAppFocus(bool hasFocus) { }

    /// <summary>The window was minimised, which stops the frames, or brought back.</summary>
    protected virtual void OnAppPause(bool isPaused) { }

    /// <summary>The game is closing, and nothing has been destroyed yet.</summary>
    protected virtual void OnAppQuit() { }

    internal static void AnnounceFocus(bool hasFocus) => Announce(static (each, value) => each.OnAppFocus(value), hasFocus);

    internal static void AnnouncePause(bool isPaused) => Announce(static (each, value) => each.OnAppPause(value), isPaused);

    internal static void AnnounceQuit() => Announce(static (each, _) => each.OnAppQuit(), true);

    private static void Announce(Action<Component, bool> hook, bool value)
    {
        foreach (var listener in Scenes.Nodes().ToList())
            listener.Send(hook, value, includeDisabled: true);
    }
}

namespace Quorrel.Desktop;

/// <summary>The game cannot start. The message is one line, fit to show to the player.</summary>
internal sealed class StartupException(string message) : Exception(message)
{
    /// <summary>The title of the window that tells the player.</summary>
    public const string Title = "Quorrel cannot start";

    /// <summary>
    /// Says why on the terminal and in a window: started from a launcher, the player sees no terminal, and started from
    /// one, the player watches the screen where the game was to open.
    /// </summary>
    public void Tell(TextWriter terminal, Action<string, string> window)
    {
        terminal.WriteLine(Message);
        window(Title, Message);
    }
}

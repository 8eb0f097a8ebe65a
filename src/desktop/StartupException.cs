namespace Quorrel.Desktop;

/// <summary>The game cannot start. The message is one line, fit to show to the player.</summary>
internal sealed class StartupException(string message) : Exception(message)
{
    /// <summary>The title of the window that tells a player who has no terminal.</summary>
    public const string Title = "Quorrel cannot start";
}

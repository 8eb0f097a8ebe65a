namespace Quorrel.Desktop;

/// <summary>The game cannot start. The message is one line, fit to show to the player.</summary>
internal sealed class StartupException(string message) : Exception(message);

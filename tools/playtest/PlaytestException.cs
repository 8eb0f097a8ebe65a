namespace Quorrel.Playtest;

/// <summary>The game did not let itself be played as expected.</summary>
public sealed class PlaytestException(string message) : Exception(message);

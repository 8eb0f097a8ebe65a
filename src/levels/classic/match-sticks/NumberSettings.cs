namespace QellScripts;

/// <summary>One symbol, and the places of a holder that carry a match in it.</summary>
public sealed record NumberSettings(int number, List<int> matchIndexes);

namespace QellScripts;

/// <summary>A list in a record of its own, so that a scene can hold lists of lists.</summary>
public sealed record ListNumber<T>(List<T> listNumber);

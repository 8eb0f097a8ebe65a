namespace Quorrel.Game;

/// <summary>The stored form of a file with one map of records, <c>d</c>. Each member is the text of a dictionary.</summary>
public sealed record SaveDataRaw(string d, string dStr, string dInt, string dFl);

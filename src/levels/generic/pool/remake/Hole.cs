namespace Orvick.Plovar.PoolRemake;

/// <summary>Marks a pocket.</summary>
public sealed class Hole : PellinUnit;

namespace Brantle;

/// <summary>Does nothing.</summary>
public sealed class Test : Component;

namespace Alvenor;

/// <summary>An ordinary pair of pipes.</summary>
public sealed class PipeNormal : PipeObject;

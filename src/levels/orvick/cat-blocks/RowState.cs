namespace Orvick.Quorrel.XepMeo;

/// <summary>One row of cells; true where it is taken.</summary>
public sealed class RowState
{
    public List<bool> rowState { get; init; } = [];
}

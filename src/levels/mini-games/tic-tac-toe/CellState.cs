namespace Alvenor;

/// <summary>What a cell of a tic-tac-toe board holds.</summary>
public enum CellState
{
    Empty = 0,
    X = 1,
    O = 2,
}

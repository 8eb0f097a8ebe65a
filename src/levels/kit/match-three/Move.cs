/*
 * Works out the target cell at construction, so that both ends can be range-checked before the
 * swap.
 */
namespace Brantle.Match3;

/// <summary>A swap of a cell with its neighbour in a direction.</summary>
public readonly struct Move
{
    public Move(Cell coordinates, MoveDirection direction)
    {
        (Direction, From) = (direction, coordinates);
        // The last arm takes None as well as Left; IsValid tells the two apart.
        To = coordinates + direction switch
        {
            MoveDirection.Up => Cell.Up,
            MoveDirection.Right => Cell.Right,
            MoveDirection.Down => Cell.Down,
            _ => Cell.Left,
        };
    }

    public MoveDirection Direction { get; }
    public Cell From { get; }
    public Cell To { get; }
    public bool IsValid => Direction != MoveDirection.None;
}

/*
 * Tells row, column and grid apart, with None as default.
 */
namespace Orvick.PetGame.Sudoku;

public enum DoneType
{
    None = 0,
    Row = 1,
    Col = 2,
    Grid = 3,
}

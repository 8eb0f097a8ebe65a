/*
 * Gives tiles and hearts one place to reach the running game, whichever kind it is; a game sets
 * itself on creation and releases itself on destruction.
 */
namespace Orvick.Special.Sudoku;

/// <summary>The sudoku game that is running, for its tiles.</summary>
public static class SudokuHost
{
    private sealed class Slot
    {
        public ISudokuHost? Value;
    }

    public static ISudokuHost Current
    {
        get => World.Get<Slot>().Value ?? throw new InvalidOperationException("No sudoku is running.");
        set => World.Get<Slot>().Value = value;
    }

    public static void Release(ISudokuHost host)
    {
        // Clears the slot only for its present holder, so a game destroyed late does not remove
        // its successor.
        if (World.Get<Slot>().Value == host)
            World.Get<Slot>().Value = null;
    }
}

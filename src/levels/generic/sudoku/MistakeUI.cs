/*
 * Shows as many hearts as the running game has mistakes left, so mistakeLeft must be set first.
 */
namespace Orvick.Special.Sudoku;

/// <summary>One heart a mistake still allowed.</summary>
public sealed class MistakeUI : Component
{
    public List<SpriteRenderer> mistakes = [];

    public void UpdateMistake()
    {
        for (var k = 0; k < mistakes.Count; k++)
            mistakes[k].Node.Active = k < SudokuHost.Current.mistakeLeft;
    }
}

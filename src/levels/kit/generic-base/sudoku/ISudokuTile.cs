namespace Orvick;

/// <summary>What the generator asks of a cell's tile.</summary>
public interface ISudokuTile
{
    /// <summary>Shows the digit as a given of cell (i, j).</summary>
    void OnInit(int number, int i, int j);

    /// <summary>Empties the tile and makes it editable.</summary>
    void HideNumber();

    /// <summary>Enters a digit as the player would, judged by the generator.</summary>
    void SetNumber(int number, bool isPencil);
}

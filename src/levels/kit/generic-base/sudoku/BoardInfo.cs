namespace Orvick;

/// <summary>The settings of one sudoku board, kept as compact JSON in that field order.</summary>
public sealed class BoardInfo
{
    public LevelMode levelMode;
    public bool isSetNumberHidden;
    public int numberHidden;
    public bool isMistakeLimit;
    public int mistakeMax;
    public bool isSetGrid;
    public int sizeGrid;
    public int size;
    public float tileOffset;
    public float tileScale;
    public int numHint;

    /// <summary>Boxes count only when they tile the board; a box size of 0 or one that does not fit means rows and columns alone.</summary>
    public bool HasBoxes => isSetGrid && sizeGrid > 0 && sizeGrid * sizeGrid == size;

    public string ToJson() => GameJson.Write(this);
    public static BoardInfo FromJson(string json) => GameJson.Read<BoardInfo>(json);
}

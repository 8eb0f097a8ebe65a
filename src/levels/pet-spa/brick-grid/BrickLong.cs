namespace Vantosh.Levels.PlaceBrick;

/// <summary>One long brick of a composite: a rectangle of unit cells of one material.</summary>
public sealed class BrickLong : Component
{
    public required BrickMaterialSO _brickMaterialSO;
    public BrickGratifyPiece? brickGratifyPiece;
    public BrickLongRendererControl? _brickLongRendererControl;
    public (int x, int y) unitColRow = (1, 1);
    public (int x, int y) pivot = (0, 0);

    public BrickMaterialSO BrickMaterialSO => _brickMaterialSO;

    public void SetUp()
    {
        _brickLongRendererControl?.SetUp(_brickMaterialSO);
        brickGratifyPiece?.SetUp();
    }

    /// <summary>The cells it covers, about its own cell, columns outer and rows inner.</summary>
    public List<Cell> GetCellPositionsInside()
    {
        var cells = new List<Cell>();
        for (var i = 0; i < unitColRow.x; i++)
            for (var j = 0; j < unitColRow.y; j++)
                cells.Add(new(i - pivot.x, j - pivot.y));
        return cells;
    }

    public void ShowShadow() => _brickLongRendererControl?.ShowShadow();
    public void HideShadow() => _brickLongRendererControl?.HideShadow();
    public void ShowHighlight() => _brickLongRendererControl?.ShowHighlight();
    public void HideHighlight() => _brickLongRendererControl?.HideHighlight();
    public void UpdateBrickVisual(BrickStatus status) => _brickLongRendererControl?.UpdateBrickVisual(status);
}

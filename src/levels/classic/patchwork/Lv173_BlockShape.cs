namespace Quorrel.Levels.Classic;

/// <summary>A piece. Its depth is also its place in the pile: 0 in the hand, 20 on the board.</summary>
public sealed class Lv173_BlockShape : Component
{
    private const float SettleTime = 0.15f;
    private const int maxZ = 0, minZ = 20;

    /// <summary>Its layout grid, a column each from its anchor: true where it covers a cell.</summary>
    public required List<Lv173_RowBoardState> cols;

    /// <summary>The anchor: the centre of cell (0, 0), covered or not.</summary>
    public required Node StartPos;
    public required SortingGroup spriteRenderer;
    public required Vec2 sizeInit, sizePickUp;

    private float initZ;
    private Vec2 anchorAtRest;

    public void ResetZ() => SetSortingOrder(initZ);
    public void PutDown() => Node.ScaleTo(sizeInit, SettleTime).Linear();
    public void SettleOn(Vec2 point) => Node.MoveTo(point - anchorAtRest, SettleTime).Linear().OnComplete(() => SetSortingOrder(minZ));

    public void Lift()
    {
        Node.KillTweens();
        Node.ScaleTo(sizePickUp, SettleTime).Linear();
        SetSortingOrder(maxZ);
    }

    protected override void OnFirstFrame()
    {
        (initZ, anchorAtRest) = (Node.Z, StartPos.XY - Node.XY);
        ResetZ();
    }

    private void SetSortingOrder(float z) => (Node.Z, spriteRenderer.SortingOrder) = (z, -(int)z);
}

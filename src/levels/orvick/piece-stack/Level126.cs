namespace Orvick.Quorrel.Piece;

/// <summary>
/// A stacking puzzle: the pieces start in one shuffled column on the tray, and are carried and dropped until each rests
/// on the pieces it belongs between, in one column over the tray, with none on the floor.
/// </summary>
public sealed class Level126 : PellinLevelBase<Level126>
{
    /// <summary>Its y is the floor line of the carrying area.</summary>
    public required Node minPos;

    /// <summary>The first fixes the column's x for the win; the last always starts on top.</summary>
    public required List<Piece> pieces;
    public required Tray tray;
    public float minX, maxX, minY;
    public float offset = 0.3f;
    public required Sound pickUpSpx, dropSpx;

    public static Level126 Instance => Ins;

    public float OriginX => pieces[0].Node.X;

    /// <summary>Every piece touches just the pieces it should, off the floor and over the first.</summary>
    public bool CheckWin() => pieces.TrueForAll(piece => piece.CheckWin());

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Piece.MaxLayer = pieces.Count + 5;
        var camera = Camera.Main;
        var half = Screen.Aspect * camera.Size;
        (minX, maxX, minY) = (-half, half, minPos.Y);
        Stack(Shuffled());
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!IsMouseDown && CheckWin())
            EndGame();
    }

    /// <summary>Every piece but the last in a random order, never the one that is already solved.</summary>
    private List<int> Shuffled()
    {
        var order = Enumerable.Range(0, pieces.Count - 1).ToList();
        if (order.Count < 2)
            return order;
        do
        {
            for (var m = order.Count; m >= 2; m--)
            {
                var j = Rng.Range(0, m);
                (order[m - 1], order[j]) = (order[j], order[m - 1]);
            }
        }
        while (order.Select((piece, place) => piece == place).All(same => same));
        return order;
    }

    private void Stack(List<int> order)
    {
        var below = (Position: tray.Node.Position, Half: tray.Height);
        foreach (var piece in order.Select(i => pieces[i]).Append(pieces[^1]))
        {
            piece.Node.Position = below.Position + (0, below.Half + piece.OffsetHeight, 0);
            below = (piece.Node.Position, piece.OffsetHeight);
        }
    }
}

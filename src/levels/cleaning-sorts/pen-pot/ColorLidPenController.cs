namespace Alvenor;

/// <summary>A loose pen cap, which goes on when it is let go on its own pen's tip, or the tip is brought under it.</summary>
public sealed class ColorLidPenController() : LiftedPiece(tilt: 15)
{
    public required ColorPenController correctPen;
    public required Node placeHolder;
    public required float dropDistance;

    private SpriteRenderer spriteRenderer = null!;

    public Callbacks OnFinishSort { get; } = [];

    public bool IsCorrect { get; set; }

    /// <summary>The counter that caps and pens share.</summary>
    public static int maxLayer
    {
        get => LayerCounter<ColorLidPenController>.Current.Value;
        set => LayerCounter<ColorLidPenController>.Current.Value = value;
    }

    protected override void OnFirstFrame()
    {
        maxLayer = 38;
        base.OnFirstFrame();
        spriteRenderer = Node.Get<SpriteRenderer>();
    }

    protected override void Raise() => spriteRenderer.SortingOrder = ++maxLayer;

    /// <summary>Pens and caps keep the depth of the grip.</summary>
    protected override Vec3 Carried(Vec3 goal) => base.Carried(goal) with { Z = goal.Z };

    protected override void LetGo()
    {
        if (IsCanPlace())
            SetFinishSort();
        else
            SetWrongSort();
    }

    public bool IsCanPlace() => SortDrag.Within(Node, placeHolder, dropDistance);

    public void SetFinishSort()
    {
        OnFinishSort.Invoke();
        Node.Active = false;
        correctPen.SetFinishSortLidPen();
        IsCorrect = true;
        IsBlocked = true;
    }

    private void SetWrongSort()
    {
        spriteRenderer.SortingOrder = maxLayer;
        Tilt();
        IsCorrect = false;
    }
}

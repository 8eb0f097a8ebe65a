namespace Alvenor;

/// <summary>A document to file in its place on the shelf, some only on top of another.</summary>
public sealed class DocumentController() : LiftedPiece(tilt: 40)
{
    public required Node placeholder;
    public DocumentController? firstCorrectItem;
    public required SpriteRenderer spriteRenderer;
    public int minLayer = 3;
    public float dropDistance = 0.5f;

    public Callbacks OnCheckWin { get; } = [];

    public bool IsCorrect { get; private set; }

    private static int maxLayer
    {
        get => World.Get<Layer>().Value;
        set => World.Get<Layer>().Value = value;
    }

    protected override void Raise() => spriteRenderer.SortingOrder = ++maxLayer;

    protected override void LetGo()
    {
        var atPlace = SortDrag.Within(Node, placeholder, dropDistance);
        if (atPlace && (firstCorrectItem is null || firstCorrectItem.IsCorrect))
        {
            Node.MoveTo(placeholder.Position, 0.3f);
            Node.RotateTo(0, 0.3f);
            spriteRenderer.SortingOrder = minLayer;
            IsCorrect = true;
            IsBlocked = true;
            OnCheckWin.Invoke();
            return;
        }
        spriteRenderer.SortingOrder = maxLayer;
        Tilt();
        IsCorrect = false;
        // On its place but too soon, which the tilt alone does not tell from a document simply put down.
        if (atPlace)
            Refusal.Play(Node, isGoingBack: true);
    }

    /// <summary>The documents' top sorting order, 25 at first and never reset.</summary>
    private sealed class Layer
    {
        public int Value = 25;
    }
}

namespace Alvenor;

/// <summary>
/// A piece that springs upright and bigger when picked and, let go near its hollow, bounces into it under the loose pieces;
/// anywhere else it lies tilted where it fell, over those picked before it. The piece says how a pick and a drop are
/// answered and what its placing means.
/// </summary>
public abstract class BouncingPiece : SnapDragItem
{
    private const float SettleTime = 0.15f;

    /// <summary>The most a missed piece tilts, in whole degrees either way.</summary>
    private const int MissTilt = 10;

    /// <summary>How many times its reach a missed piece may lie from a hollow and still look laid in it.</summary>
    private const float NearMiss = 2;

    public required Node placeholder;
    public float dropDistance = 0.4f;

    /// <summary>The other pieces' hollows: one let go over them is refused aloud, as one let go just off its own.</summary>
    public Node[] otherPlaces = [];
    public required Vec3 sizeInit;
    public required Vec3 sizeIncrease;
    public required SpriteRenderer spriteRenderer;
    public int minLayer = 1;

    protected override int FirstLayer => 12;

    public override void MouseDown(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        AnswerPick();
        Grip();
        spriteRenderer.SortingOrder = RaiseLayer();
        Node.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
        Node.ScaleTo(sizeIncrease, SettleTime).Ease(Ease.OutBounce);
    }

    public override void MouseUp(PointerEvent eventData)
    {
        if (IsLocked)
            return;
        Node.ScaleTo(sizeInit, SettleTime).Ease(Ease.OutBounce);
        if (IsWithin(placeholder, dropDistance))
        {
            AnswerDrop();
            Node.MoveTo(placeholder.Position, SettleTime).Ease(Ease.OutBounce);
            Node.RotateTo(0, SettleTime).Ease(Ease.OutBounce);
            spriteRenderer.SortingOrder = minLayer;
            Placed();
            return;
        }
        Missed();
        spriteRenderer.SortingOrder = MaxLayer;
        var tilt = Node.RotateTo(Rng.Range(-MissTilt, MissTilt), SettleTime).Ease(Ease.OutBounce);
        // Lying over a hollow, its own or another's, it could pass for laid in it: it says that it was not taken.
        if (otherPlaces.Append(placeholder).Any(place => IsWithin(place, dropDistance * NearMiss)))
            Refusal.Play(Node, tilt);
        else
            AnswerDrop();
    }

    protected override void OnFirstFrame() => MaxLayer = FirstLayer;

    /// <summary>The buzz, and any sound, of a pick.</summary>
    protected abstract void AnswerPick();

    /// <summary>The buzz, and any sound, of a drop.</summary>
    protected abstract void AnswerDrop();

    /// <summary>Marks the piece as in its hollow, once it is on its way there.</summary>
    protected abstract void Placed();

    /// <summary>Marks the piece as out of its hollow, before it tilts.</summary>
    protected abstract void Missed();
}

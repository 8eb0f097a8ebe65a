namespace Fennick;

/// <summary>A lid or a door that slides up. Where it is made is its closed place, and it starts there even if open.</summary>
public class TapOpener : TapToggle
{
    /// <summary>Left out, it is found on or under the node.</summary>
    public SpriteRenderer sprite = null!;

    public int orderOnOpen;
    public required float localYOnOpen;
    public Action<bool>? onOpenChange;

    private int _initOrder;
    private Vec3 _startPosition;

    public void ForceChangeOpen(bool open) => SetOpen(open);

    protected override void OnCreated()
    {
        base.OnCreated();
        sprite ??= Node.FindBelow<SpriteRenderer>(includeInactive: true)!;
        (_startPosition, _initOrder) = (Node.LocalPosition, sprite.SortingOrder);
    }

    protected override Tween Glide()
    {
        if (isOpen)
            SetOrder();
        return Node.LocalMoveYTo(isOpen ? localYOnOpen : _startPosition.Y, MoveTime).OnComplete(isOpen ? null : SetOrder);
    }

    protected override void Jump()
    {
        Node.LocalPosition = _startPosition;
        SetOrder();
    }

    protected override void Report() => onOpenChange?.Invoke(isOpen);

    private void SetOrder() => sprite.SortingOrder = isOpen ? orderOnOpen : _initOrder;
}

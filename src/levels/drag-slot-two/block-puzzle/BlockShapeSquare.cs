namespace Quorrel.Levels.DragSlotTwo;

/// <summary>One filled cell of a shown shape. A press on it is a press on its shape.</summary>
public sealed class BlockShapeSquare : Component, IPoolable<BlockShapeSquare>
{
    public required SpriteRenderer _spriteRenderer;
    public required Collider2D[] _collider2Ds;
    public SpriteRenderer? _highlightSpriteRenderer;

    private Action<BlockShapeSquare>? _onReturn;

    /// <summary>The board cell that it shows: x the column, y the row.</summary>
    public Cell Location { get; set; }

    private BlockShape? Shape => Node.Parent?.Find<BlockShape>();

    public void Initialize(Action<BlockShapeSquare> onReturn) => _onReturn = onReturn;

    public void ReturnToPool() => _onReturn?.Invoke(this);

    public void Activate()
    {
        foreach (var collider in _collider2Ds)
            collider.Enabled = true;
        Node.Active = true;
    }

    public void Deactivate()
    {
        foreach (var collider in _collider2Ds)
            collider.Enabled = false;
        Node.Active = false;
    }

    private Vec2[]? _reachSizes;

    /// <summary>Grows its reach by this factor over its own, so that a square shown smaller is as easy to press.</summary>
    public void SetReach(float growth)
    {
        _reachSizes ??= [.. _collider2Ds.Select(collider => collider is BoxShape box ? box.Size : Vec2.Zero)];
        foreach (var (index, collider) in _collider2Ds.Index())
            if (collider is BoxShape box)
                box.Size = _reachSizes[index] * growth;
    }

    public void SetSprite(Sprite sprite) => _spriteRenderer.Sprite = sprite;

    public void SetHighlightActive(bool value) => _highlightSpriteRenderer?.Node.Active = value;

    public void SetHighlightColor(Color color) => _highlightSpriteRenderer?.Color = color;

    protected override void OnPointerPressed() => Shape?.Press();

    protected override void OnPointerDragged() => Shape?.DragStep();

    protected override void OnPointerReleased() => Shape?.Release();
}

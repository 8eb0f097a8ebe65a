namespace Quorrel.Levels.DragSlot;

/// <summary>One picture tile. It lies face down until its flip, and a tap on it is reported to the level.</summary>
public sealed class Tile : Component, IPoolable<Tile>
{
    private const float ReturnDelay = 0.5f;

    public required SpriteRenderer _spriteRenderer;
    public required Collider2D _collider2D;
    public required Node _selectedGO, _frontGO, _backGO;

    /// <summary>Shared by the tiles, since a tile shrinks to nothing as it goes.</summary>
    public required ParticleEmitter _disappearVFX;

    private Action<Tile>? _onReturn;

    public Callbacks<Tile> OnClick { get; } = [];
    public GridNode? LinkedNode { get; set; }
    public Sprite? MainSprite => _spriteRenderer.Sprite;

    public void Initialize(Action<Tile> onReturn) => _onReturn = onReturn;

    public void ReturnToPool()
    {
        _disappearVFX.PlayAt(Node.Position.XY);
        this.WaitToDo(() => _onReturn?.Invoke(this), ReturnDelay);
    }

    public void SetFace(bool isFront)
    {
        _frontGO.Active = isFront;
        _backGO.Active = !isFront;
    }

    public void SetSprite(Sprite sprite) => _spriteRenderer.Sprite = sprite;
    public void SetColliderEnabled(bool value) => _collider2D.Enabled = value;
    public void SetSelected(bool value) => _selectedGO.Active = value;

    protected override void OnEnabled() => SetSelected(false);

    protected override void OnPointerClicked()
    {
        if (Enabled)
            OnClick.Invoke(this);
    }
}

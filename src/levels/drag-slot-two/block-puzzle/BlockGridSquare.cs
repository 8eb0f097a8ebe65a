namespace Quorrel.Levels.DragSlotTwo;

/// <summary>
/// One cell of the board, in five layers: the checkered base, the preview of a held shape, the filled state, the marker
/// of a line about to clear, and a colour highlight. It only shows what the level decides.
/// </summary>
public sealed class BlockGridSquare : Component
{
    public required SpriteRenderer _normalSpriteRenderer, _hoverSpriteRenderer, _activeSpriteRenderer, _validSpriteRenderer;
    public SpriteRenderer? _highlightSpriteRenderer;
    public Color _lightNormalColor = Color.White, _darkNormalColor = Color.White;

    public GridNode LinkedNode { get; set; } = null!;
    public bool IsSelected { get; private set; }
    public bool IsActive { get; private set; }

    public void Initialize(bool isLight) => _normalSpriteRenderer.Color = isLight ? _lightNormalColor : _darkNormalColor;

    public void SetSelected(bool value, Sprite? sprite = null)
    {
        IsSelected = value;
        Show(_hoverSpriteRenderer, value, sprite);
    }

    public void SetActive(bool value, Sprite? sprite = null)
    {
        IsActive = value;
        Show(_activeSpriteRenderer, value, sprite);
    }

    public void SetValid(bool value, Sprite? sprite = null) => Show(_validSpriteRenderer, value, sprite);

    /// <summary>Transparent black leaves the colour as it was.</summary>
    public void SetHighlight(bool value, Color color)
    {
        if (_highlightSpriteRenderer is not { } highlight)
            return;
        highlight.Node.Active = value;
        if (color != default)
            highlight.Color = color;
    }

    public void Activate(Sprite sprite)
    {
        SetSelected(false);
        SetActive(true, sprite);
        SetValid(false);
    }

    public void Deactivate()
    {
        SetSelected(false);
        SetActive(false);
        SetValid(false);
        SetHighlight(false, default);
    }

    private static void Show(SpriteRenderer layer, bool value, Sprite? sprite)
    {
        layer.Node.Active = value;
        if (sprite is not null)
            layer.Sprite = sprite;
    }
}

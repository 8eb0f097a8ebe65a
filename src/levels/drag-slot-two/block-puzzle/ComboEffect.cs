namespace Quorrel.Levels.DragSlotTwo;

/// <summary>The badge that pops up over the board for a streak of clearing placements.</summary>
public sealed class ComboEffect : Component
{
    public required SpriteRenderer _spriteRenderer;
    public required ClipPlayer _animation;

    public void Play(Sprite? sprite)
    {
        if (sprite is not null)
            _spriteRenderer.Sprite = sprite;
        _animation.Play();
    }
}

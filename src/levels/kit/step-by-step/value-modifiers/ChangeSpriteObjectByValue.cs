/*
 * Swaps a sprite's picture and local position as the value crosses a threshold. OnModify returns
 * early while the picture stays the same, so onSpriteChange marks a swap and not every change of
 * value. The two setters replace one side's picture and redraw at once if the present value lies
 * on that side, without raising the event.
 */
namespace Fennick;

/// <summary>Shows one picture below <see cref="changeValue"/> and another from there on, each at its own local position.</summary>
public class ChangeSpriteObjectByValue : ModifyByValue
{
    public required SpriteRenderer spriteRender;
    public Sprite? lowerSprite;
    public Vec3 lowerSpritePosition;
    public Sprite? upperSprite;
    public Vec3 upperSpritePosition;
    public float changeValue;
    public Action? onSpriteChange;

    private Sprite? _currentSprite;

    public bool IsUpperSprite => _currentSprite == upperSprite;

    public void SetLowerSprite(Sprite? sprite, Vec3 position)
    {
        (lowerSprite, lowerSpritePosition) = (sprite, position);
        if (ModifyValue < changeValue)
            Show(sprite, position);
    }

    public void SetUpperSprite(Sprite? sprite, Vec3 position)
    {
        (upperSprite, upperSpritePosition) = (sprite, position);
        if (ModifyValue >= changeValue)
            Show(sprite, position);
    }

    protected override void OnModify(float value)
    {
        // The threshold itself belongs to the upper side: with changeValue 0.5, 0.49 picks the
        // lower picture and 0.5 the upper.
        var (sprite, position) = value < changeValue ? (lowerSprite, lowerSpritePosition) : (upperSprite, upperSpritePosition);
        if (sprite == _currentSprite)
            return;
        Show(sprite, position);
        onSpriteChange?.Invoke();
    }

    private void Show(Sprite? sprite, Vec3 position)
    {
        // Both are set together because OnModify compares with _currentSprite to tell whether
        // anything changed.
        spriteRender.Sprite = _currentSprite = sprite;
        spriteRender.Node.LocalPosition = position;
    }
}

/*
 * Pops up a reaction picture by growing a pivot, holding it and shrinking it again, with a sound
 * if asked. OnCreated notes the pivot's scale and hides it, and Show later grows it back to that
 * scale.
 */
namespace Fennick;

/// <summary>The picture bubble of the capybara at a meal.</summary>
public class RuvurizoEatingEmoji : XarBehaviour
{
    public SoundSource? audioSource;

    /// <summary>What grows and shrinks.</summary>
    public required Node pivot;

    public required SpriteRenderer spriteRenderer;
    public Sprite? defaultEmoji;

    /// <summary>By <see cref="EatEmojiType"/>; either list may be short.</summary>
    public Sprite[] emoji = [];
    public Sound?[] sfx = [];

    public float durationShow = 0.4f;
    public float durationHold = 0.6f;
    public float durationHide = 0.25f;

    private Tween? _tweenShowHide;
    private Vec3 _originScale = Vec3.One;

    public enum EatEmojiType { Love, Curious, Surprise, Appetite, Sad, Sulk, EatOne, EatEnd }

    public void Show(EatEmojiType emojiType, bool makeSound = true)
    {
        // A reaction may cut short another, whose sequence would otherwise go on to shrink the new
        // picture.
        _tweenShowHide?.Kill();
        pivot.LocalScale = Vec3.Zero;
        spriteRenderer.Sprite = emoji.ElementAtOrDefault((int)emojiType) ?? defaultEmoji;
        _tweenShowHide = Tween.Sequence(this)
            .Append(pivot.ScaleTo(_originScale, durationShow).Ease(Ease.OutBack))
            .Wait(durationHold)
            .Append(pivot.ScaleTo(0, durationHide).Ease(Ease.InBack));
        if (makeSound)
            audioSource.PlaySfx(sfx.ElementAtOrDefault((int)emojiType));
    }

    protected override void OnCreated()
    {
        // A pivot already at zero keeps the default scale of one, or Show would grow it to
        // nothing.
        if (pivot.LocalScale != Vec3.Zero)
            _originScale = pivot.LocalScale;
        pivot.LocalScale = Vec3.Zero;
    }
}

/*
 * Pops a picture over the pet for a moment: ShowEmoji clears the bubble, picks picture and sound
 * by the type's number, and runs one tween that grows, holds and shrinks the pivot.
 */
namespace Quorrel.Game;

public enum EmojiType
{
    DONT_WANT_CHANGE_EQUIP = 0,
    EATED_FOOD = 1,
    TOO_HUNGRY_TO_PLAY = 2,
    IM_STARVED = 3,
}

/// <summary>The bubble in which the pet refuses and thanks. Its lists go by <see cref="EmojiType"/>.</summary>
public sealed class PetRuvurizoEmojiControl : Component
{
    public required Sprite _defaultEmoji;
    public required Sprite[] _emojis;
    public Sound?[] _sfxs = [];
    public required SoundSource _audioSource;
    public required Node _pivot;
    public required SpriteRenderer _spriteRenderer;
    public float durationShow = 0.5f;
    public float durationHold = 1;
    public float durationHide = 0.25f;

    private Tween? _tweenShowHide;

    public void ShowEmoji(EmojiType type)
    {
        // Kills a tween still running, which would otherwise go on scaling the same pivot, and
        // restarts from zero size.
        HideEmoji();
        var picture = _emojis.ElementAtOrDefault((int)type);
        if (picture is null)
            Log.Error($"The pet has no picture for {type}.");
        _spriteRenderer.Sprite = picture ?? _defaultEmoji;
        _tweenShowHide = Tween.Sequence(this)
            .Append(_pivot.ScaleTo(1, durationShow).Ease(Ease.OutBack))
            .Wait(durationHold)
            .Append(_pivot.ScaleTo(0, durationHide).Ease(Ease.InBack));
        // A type past the end of the list, or with a null entry, stays silent, so sounds may be
        // left out.
        if (_sfxs.ElementAtOrDefault((int)type) is { } sound)
            _audioSource.PlaySfx(sound, 1, 0.2f);
    }

    public void HideEmoji()
    {
        _tweenShowHide?.Kill();
        _pivot.LocalScale = Vec3.Zero;
    }
}

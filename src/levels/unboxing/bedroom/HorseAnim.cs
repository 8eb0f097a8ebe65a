namespace Alvenor;

/// <summary>A flip-book: the picture steps through its frames, one each period, round and round.</summary>
public sealed class HorseAnim : PeriodicStep
{
    public required SpriteRenderer mainSprite;
    public required Sprite[] animSprite;

    private int indexSprite;

    protected override void Step()
    {
        indexSprite = (indexSprite + 1) % animSprite.Length;
        mainSprite.Sprite = animSprite[indexSprite];
    }
}

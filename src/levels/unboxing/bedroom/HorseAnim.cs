namespace Alvenor;

/// <summary>A flip-book: the picture steps through its frames, one each period, round and round.</summary>
public sealed class HorseAnim : JuppBehaviour
{
    public required SpriteRenderer mainSprite;
    public required Sprite[] animSprite;
    public float timeChangeSprite = 0.5f;

    private int indexSprite;
    private float cdTime;
    private bool isPlayAnim;

    protected override void OnFirstFrame()
    {
        isPlayAnim = true;
        cdTime = timeChangeSprite;
    }

    protected override void OnFrame()
    {
        if (!isPlayAnim)
            return;
        cdTime -= GameTime.Delta;
        if (cdTime > 0)
            return;
        cdTime = timeChangeSprite;
        indexSprite = (indexSprite + 1) % animSprite.Length;
        mainSprite.Sprite = animSprite[indexSprite];
    }
}

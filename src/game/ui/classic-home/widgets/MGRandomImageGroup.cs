namespace Quorrel.Game;

/// <summary>Dresses some images in one of several sets of sprites. Images beyond the set keep their own.</summary>
public sealed class MGRandomImageGroup : Component
{
    public required UiImage[] images;
    public required SpriteArray[] spriteSets;
    public bool randomizeOnEnable = true;
    public bool setTrueSize = true;

    public void SetRandomSprites()
    {
        if (spriteSets.Length == 0)
            return;
        foreach (var (image, sprite) in images.Zip(Rng.Pick(spriteSets).sprites))
        {
            image.Sprite = sprite;
            if (setTrueSize)
                image.UseNativeSize();
        }
    }

    protected override void OnEnabled()
    {
        if (randomizeOnEnable)
            SetRandomSprites();
    }

    public sealed record SpriteArray(params Sprite[] sprites);
}
